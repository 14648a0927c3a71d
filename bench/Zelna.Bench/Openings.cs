using System.Globalization;
using Zelna.TestKit;

namespace Zelna.Bench;

/// <summary>Prints what each screen's first opening and its opening again allocate, each on a fresh game.</summary>
public static class Openings
{
    public static int Run(TextWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        int code = 0;
        writer.WriteLine($"{"screen",-24} {"first",12} {"again",12} {"worst frame",12} {"objects",8} {"saves",6}  (bytes; objects the opening again adds, saves it writes)");
        foreach (var screen in ScreenOpenings.Names)
        {
            using var game = new TestEngine(seed: 1);
            var opening = ScreenOpenings.Measure(game, screen);
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{screen,-24} {opening.First,12} {opening.Again,12} {opening.AgainWorstFrame,12} {opening.AgainObjects,8} {opening.AgainSaves,6}"));
            foreach (var error in game.Errors) writer.WriteLine("  error: " + error.Text);
            if (game.Errors.Count > 0) code = 1;
        }
        return code;
    }
}
