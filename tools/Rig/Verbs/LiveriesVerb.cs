/*
 * Writes a folder for each rotorcraft design with loose liveries, holding its table and PNG
 * pictures, then one list of those designs beside the folders. Describe ties the command to Write,
 * whose report gives the exit code.
 */
using System.CommandLine;
using Windsock.Content.Rotorcraft;

namespace Windsock.Rig;

/// <summary><c>./rig liveries</c>: paints the liveries that are installed as loose files, with their list and tables.</summary>
public sealed class LiveriesVerb : IVerb
{
    /// <summary>
    /// The default is relative, so it resolves against the working directory.
    /// </summary>
    private readonly Argument<string> folder = new("DIR")
    {
        Description = "The packaged folder to write to.",
        DefaultValueFactory = _ => Path.Join("src", "Content", "Packaged"),
    };

    public Command Describe()
    {
        var command = new Command("liveries", "Repaints the loose livery files, as is due after changing their rotorcraft.") { folder };
        command.SetAction(arguments => Write(Path.Join(arguments.GetRequiredValue(folder), RotorcraftContent.Folder)));
        return command;
    }

    private static int Write(string root)
    {
        var report = new Report();
        RotorcraftDesign[] designs = [.. RotorcraftContent.Fleet.Where(design => design.HasLooseLiveries)];
        foreach (RotorcraftDesign design in designs)
        {
            // An existing folder is accepted, so a repeat run overwrites files of the same name
            // and leaves others in place.
            string own = Directory.CreateDirectory(Path.Join(root, design.Id)).FullName;
            File.WriteAllText(Path.Join(own, CustomAircraftController.TableName(design.Id)), LiveryResources.TableOf(design));
            foreach (var (name, picture) in LiveryResources.PicturesOf(design))
            {
                File.WriteAllBytes(Path.Join(own, $"{name}.png"), Png.Encode(picture));
            }

            report.Add(true, $"{design.Id}: {design.Liveries.Length} liveries in {own}");
        }

        // Built from the same filtered array as the folders, and written only after they are
        // filled.
        File.WriteAllText(Path.Join(root, CustomAircraftController.AIRCRAFT_LIST), LiveryResources.ListOf(designs));
        return report.Finish();
    }
}
