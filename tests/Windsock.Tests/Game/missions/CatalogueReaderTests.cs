/*
 * Feeds mission and group texts to ObjectDefinition.LoadXmlIntoList and checks the records it
 * appends to the list it is given. The format only resembles XML: a field is written as a name
 * with a quoted value inside the brackets. A malformed record ends in a FormatException while
 * earlier records stay in the list, and text without a whole record adds nothing.
 */
using System.Globalization;
using CsCheck;

namespace Windsock.Tests;

public sealed class CatalogueReaderTests
{
    /// <summary>
    /// Deliberately untidy: brackets and quotes inside a value, padded and capitalised values, a
    /// repeated objective index, stray text between records and a second record without objectives.
    /// </summary>
    private const string TwoMissions = """
        <mission>
            <name="Mission_01"/> <displayName="a <b> = "c" d"/> <owned="TRUE "/> <menuOrder=" +2 "/>
            <objective_0_type="Ring"/> <objective_0_qtd="3"/>
            <objective_0_type="1"/> <objective_0_qtd="1"/>
        </mission>
        stray text
        <mission><name=""/><owned="yes"/></mission>
        """;

    [Fact]
    public void RecordsAreReadInTextOrderWithTheirValuesUntouched()
    {
        List<DefinitionMission> missions = Read<DefinitionMission>(TwoMissions);

        Assert.Equal(["Mission_01", ""], missions.Select(mission => mission.name));
        Assert.Equal(("a <b> = \"c\" d", true, 2), (missions[0].displayName, missions[0].owned, missions[0].menuOrder));
        // Both objectives carry index 0, and the later one is inserted there and pushes the
        // earlier back. So type "1", which is Loop, comes before Ring, and the quantities 1 and 3
        // move with them.
        Assert.Equal([MissionType.Loop, MissionType.Ring], missions[0].missionTypes);
        Assert.Equal([1, 3], missions[0].missionQuantity);
        // Only a form of "true" counts as owned, so "yes" reads as false; without objectives the
        // list stays null.
        Assert.Equal((false, null), (missions[1].owned, missions[1].missionTypes));
    }

    [Theory]
    [InlineData("<m>< name=\"x\"/></m>", "Variable name :  name not expected.")]
    [InlineData("<m></m><m><name=\"x\"/></m>", "not expected.")]
    [InlineData("<m><objective_1_type=\"Ring\"/></m>", "out of range")]
    [InlineData("<m><objective_0_type=\"8\"/></m>", "not a kind of objective")]
    [InlineData("<m><menuOrder=\"1.5\"/></m>", "not a whole number")]
    [InlineData("<m><name=\"x</m>", "Expected an element")]
    public void ABrokenRecordThrowsAndTheOnesBeforeItStay(string broken, string message)
    {
        List<DefinitionMission> missions = [];

        // A good record goes first, to prove that it is kept when the next one throws.
        var error = Assert.Throws<FormatException>(() => ObjectDefinition.LoadXmlIntoList("<m><name=\"ok\"/></m>" + broken, missions));

        Assert.Contains(message, error.Message);
        Assert.Equal("ok", Assert.Single(missions).name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<?xml?><m><name=\"x\"/></m>")]
    [InlineData("<m><name=\"x\"/>")]
    public void ATextWithoutAWholeRecordGivesNone(string text) => Assert.Empty(Read<DefinitionMission>(text));

    [Fact]
    public void NumbersReadTheSameWhereTheDecimalMarkIsAComma()
    {
        // The invariant culture is read-only, so a clone is changed. With the point as group mark,
        // a parser that followed the current culture would read "1.5" as 15.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.NumberFormat.NumberDecimalSeparator, culture.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = culture;
        try
        {
            Assert.Equal(1.5f, Read<DefinitionAirplaneGroup>("<g><price=\"1.5\"/></g>")[0].price);
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void AnyMutationEndsInRecordsOrAFormatError()
    {
        // Pieces that open, close or break up elements, and a number too large for an int, which
        // must end in a format error and not an overflow.
        string[] marks = ["", "<", ">", "\"", "\"/", "=", "</mission>", "9999999999"];
        var edit = Gen.Select(Gen.Int[0, TwoMissions.Length], Gen.Int[0, 12], Gen.Int[0, marks.Length - 1].Select(i => marks[i]));
        edit.Array[1, 4].Sample(edits =>
        {
            string text = TwoMissions;
            foreach (var (place, cut, inserted) in edits)
            {
                // Earlier edits may have shortened the text, so place and cut are limited to what
                // is left: in a text of 200 characters, place 210 becomes 200 and nothing is cut.
                int at = Math.Min(place, text.Length);
                text = text.Remove(at, Math.Min(cut, text.Length - at)).Insert(at, inserted);
            }

            // No exception also passes, since an edit can leave the text readable; an exception of
            // another type makes the sample fail.
            return Record.Exception(() => Read<DefinitionMission>(text)) is null or FormatException;
        }, iter: 5000);
    }

    private static List<T> Read<T>(string text) where T : ObjectDefinition, new()
    {
        List<T> records = [];
        ObjectDefinition.LoadXmlIntoList(text, records);
        return records;
    }
}
