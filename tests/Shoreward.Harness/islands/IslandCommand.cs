/*
 * Draws and checks the island files whose names start with a prefix, and turns the outcome into an
 * exit code: 0 for no problems, 1 for some, 2 when no file matches. Run finds the files and passes
 * each to Inspect, which parses it, has Picture draw it and returns its problems. Picture starts
 * and disposes an engine of its own for each island.
 */
namespace Shoreward.Harness;

/// <summary>Checks and pictures island files as they lie in the working tree, for someone who is drawing them.</summary>
internal static class IslandCommand
{
    public static int Run(string prefix)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // With no solution file above, the climb ends at the root of the drive.
        while (root.Parent is not null && !File.Exists(Path.Combine(root.FullName, "Shoreward.slnx")))
            root = root.Parent;
        var content = new ContentFolder(Path.Combine(root.FullName, "content"));
        var files = content.Files("islands", $"{prefix}*.json").ToList();
        if (files.Count == 0)
        {
            Console.Error.WriteLine($"No island's id starts with \"{prefix}\".");
            return 2;
        }

        using var screen = new HiddenScreen();
        var studio = new Studio(screen, Path.Combine(root.FullName, "shots", "islands"), filter: "");
        // ToList runs all the inspections here, so the problems are listed after the last island
        // is drawn.
        var problems = files.SelectMany(file => Inspect(studio, content, file)).ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"Islands: {files.Count}. Problems: {problems.Count}.");
        return problems.Count == 0 ? 0 : 1;
    }

    private static List<string> Inspect(Studio studio, ContentFolder content, string file)
    {
        try
        {
            var plan = IslandPlan.Parse(Path.GetFileNameWithoutExtension(file), content.ReadText(file));
            // Drawn before the check, so an island with problems still gets its pictures, but one
            // that fails to parse gets none.
            Picture(studio, plan);
            return IslandCheck.Problems(plan);
        }
        catch (ContentException fault)
        {
            return [fault.Message];
        }
    }

    private static void Picture(Studio studio, IslandPlan plan)
    {
        // Disposing the run throws if an error line was logged, and Inspect does not catch that.
        using var run = new HeadlessRun();
        run.Host.ScreenSize = new(960, 720);
        Screen.QualityLevel = (int)GraphicLevel.High;
        var model = new IslandModel(plan);
        using var sheet = studio.Sheet(plan.Id, columns: 2);
        run.Step();
        sheet.Add(plan.Name);
        model.Turn(180);
        model.ShowPlan();
        run.Step();
        sheet.Add("From behind, with areas and moorings");

        Console.Write(
            $"{plan.Id}: {plan.Houses.Count} houses worth {plan.Houses.Sum(plan.CoinsOf)}, {plan.Berths.Count} berths, "
                + $"{plan.Waves.Sum(wave => wave.Quantity)} raiders over {plan.Waves.Sum(wave => wave.Delay)} s, {model.Triangles} triangles, "
        );
    }
}
