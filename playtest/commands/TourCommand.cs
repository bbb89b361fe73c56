/*
 * Runs the chosen tour stages one after another in a shared window, and adds up the pictures and
 * sounds they made. Each stage gets a Tour of its own, which writes to a subdirectory named after
 * the stage and is disposed before the next begins. Every.Kind finds the stages, so a new stage
 * class needs no entry here.
 */
using System.CommandLine;

namespace Rookfall.Playtest;

internal sealed class TourCommand()
    : PlaytestCommand("tour", "Writes a PNG of every screen, map, character and effect, and a WAV of every sound.")
{
    private readonly Option<string> output = new("--out") { Description = "Where the files go", HelpName = "DIR", Required = true };
    private readonly Option<string> only = new("--only") { Description = "Runs only the stages whose names begin so", HelpName = "PREFIX" };
    private readonly Option<PixelSize?> size = CommandLine.SizeOption("The size of the pictures (default: 540x960)");

    protected override IEnumerable<Option> Options => [output, only, size];

    protected override object Run(PlaytestRun run)
    {
        string prefix = run.Value(only) ?? "";
        var stages = Every.Kind<ITourStage>().Where(stage => stage.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Checked before the window opens and the output directory is made, so a mistyped prefix
        // leaves neither behind.
        if (stages.Count == 0)
            throw new CannotStartException($"No stage's name begins with '{prefix}'.");

        using var window = new GameWindow(run.Value(size) ?? Stage.UsualSize);
        string directory = Directory.CreateDirectory(run.Value(output)!).FullName;
        int pictures = 0, sounds = 0;
        foreach (var stage in stages)
        {
            // Given a data directory, each stage saves in its own subdirectory of it, apart from
            // what the other stages saved.
            string? saves = run.DataDirectory is { } given ? Path.Combine(given, stage.Name) : null;
            using var tour = new Tour(run, window, Path.Combine(directory, stage.Name), saves);
            tour.Attempt(stage.Name, () => stage.Run(tour));
            run.Progress($"{stage.Name}: {tour.Pictures} pictures, {tour.Sounds} sounds");
            (pictures, sounds) = (pictures + tour.Pictures, sounds + tour.Sounds);
        }

        return new { pictures, sounds };
    }
}
