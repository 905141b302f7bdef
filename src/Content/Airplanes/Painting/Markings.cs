using Windsock.Content.Modelling;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>Markings that several airplanes wear.</summary>
public static class Markings
{
    /// <summary>A four-pointed star on a disc between two bars: the badge of no country.</summary>
    public static Easel Badge(this Easel easel, float x, float y, float radius, Color ground, Color star)
    {
        return easel
            .Fill(ground, Box(x - (1.9f * radius), y - (0.34f * radius), x + (1.9f * radius), y + (0.34f * radius)))
            .Fill(star, Box(x - (1.78f * radius), y - (0.2f * radius), x + (1.78f * radius), y + (0.2f * radius)))
            .Fill(ground, Circle(x, y, radius))
            .Fill(star, Star(x, y, 0.88f * radius, points: 4, waist: 0.4f));
    }

    /// <summary>A row of cabin windows from one z back to another.</summary>
    public static Easel Portholes(this Easel easel, float front, float back, float y)
    {
        const float Pitch = 0.34f;
        var pane = Box(back, y - 0.11f, back + 0.16f, y + 0.11f).Rounded(0.07f);
        return easel.Fill(Paints.Porthole, pane.Repeated((int)((front - back) / Pitch) + 1, Pitch));
    }

    /// <summary>An airliner's deck: windows between the doors, which are given from the front.</summary>
    public static Easel Deck(this Easel easel, float y, params float[] doors)
    {
        foreach (var (front, back) in doors.Zip(doors.Skip(1)))
        {
            easel.Portholes(front - 0.65f, back + 0.5f, y);
        }

        foreach (float z in doors)
        {
            easel.Hatch(Box(z - 0.23f, y - 0.5f, z + 0.23f, y + 0.36f).Rounded(0.1f)).Fill(Paints.Porthole, Circle(z, y, 0.055f));
        }

        return easel;
    }

    /// <summary>A bar across the fuselage or a fin between two z.</summary>
    public static Stencil Band(float front, float back)
    {
        return Box(back, -1, front, 14);
    }

    /// <summary>A bar across both wings between two x.</summary>
    public static Stencil Cuffs(float inner, float outer)
    {
        return Box(inner, -20, outer, 20).Paired();
    }

    /// <summary>The strip along a wing between two shares of its chord, on both sides.</summary>
    public static Stencil Strip(Wing wing, float from, float to, float front, float back)
    {
        const int Steps = 24;
        var ribs = Outlines.Steps(from, to, Steps).Select(wing.RibAt);
        return Polygon([.. ribs.Select(rib => At(rib, front)), .. ribs.Reverse().Select(rib => At(rib, back))]).Paired();

        static (float X, float Z) At(Rib rib, float share) => (rib.X, rib.Leading - (share * rib.Chord));
    }
}
