using Windsock.Content.Menu;

namespace Windsock.Tests;

public sealed class LandscapeTests
{
    public static TheoryData<string, float, float, bool, bool> Places => new()
    {
        { "Sahara", 23, 10, true, false },
        { "Gobi", 42, 100, true, false },
        { "Tibet", 32, 86, false, true },
        { "Alps", 46, 10, false, true },
        { "Amazon", -4, -62, false, false },
        { "Siberian forest", 60, 95, false, false },
    };

    // The map seen close redraws each class's edge where the field's share passes a half, so the field must mark a class
    // just where the picture paints it.
    [Theory]
    [MemberData(nameof(Places))]
    public void TheClassFieldMarksWhatThePictureShows(string name, float latitude, float longitude, bool desert, bool range)
    {
        var place = new Place(latitude, longitude);
        Color share = Landscapes.ClassesAt(place);
        Color picture = Landscapes.At(place);

        Assert.True((share.R > 0.5f, share.G > 0.5f) == (desert, range), $"{name}: {share}");
        bool green = picture.G > picture.R + 0.1f && picture.G > picture.B + 0.1f;
        Assert.True(green == (!desert && !range), $"{name}: {picture}");
        if (desert)
        {
            Assert.True(picture.R > picture.G && picture.G > picture.B, $"{name}: {picture}");
        }
    }
}
