/*
 * Declares the gallery verb: its action narrows the exhibits by the filter words, hands them to a
 * Gallery and returns what Shoot gives as the exit code.
 */
using System.CommandLine;

namespace Zuvo.Dev;

internal sealed class GalleryCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<DirectoryInfo>("dir");
        var filters = new Argument<string[]>("filter") { Description = "Only exhibits whose name holds one of these words." };
        var seed = Options.Seed();
        var scale = new Option<float>("--scale") { DefaultValueFactory = _ => 0.5f, Description = "1 is the canvas's own size." };
        var command = new Command("gallery", "Pictures every page and reports what is wrong with it.") { folder, filters, seed, scale };
        command.SetAction(given =>
        {
            var words = given.GetValue(filters) ?? [];
            // One matching word is enough, and case counts: "shop" does not find "Shop". With no
            // words, each exhibit is kept.
            var exhibits = Exhibit.All().FindAll(exhibit => words.Length == 0 || words.Any(exhibit.Name.Contains));
            return new Gallery(given.GetRequiredValue(folder).FullName, given.GetValue(seed), given.GetValue(scale)).Shoot(exhibits);
        });
        return command;
    }
}
