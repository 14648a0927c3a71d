using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zelna.Bench;
using Zelna.Bench.Scenes;
using Zelna.TestKit;

// Runs a scene headless at a fixed step and prints what a frame costs. It reports; it never fails on a time.
var frames = new Option<int>("--frames") { Description = "Frames to measure.", DefaultValueFactory = _ => 10_000 };
var warmUp = new Option<int>("--warmup") { Description = "Frames run before measuring.", DefaultValueFactory = _ => 600 };
var scene = new Option<string>("--scene") { Description = "What to run.", DefaultValueFactory = _ => BenchScenes.DefaultName };
scene.AcceptOnlyFromAmong([.. BenchScenes.Names]);
frames.CustomParser = r => Count(r, "--frames", minimum: 1);
warmUp.CustomParser = r => Count(r, "--warmup", minimum: 0);

var root = new RootCommand("Frame cost and allocation benchmark") { frames, warmUp, scene };
root.SetAction(result =>
{
    string name = result.GetValue(scene)!;
    using var engine = new TestEngine(seed: 1);
    BenchScenes.Find(name)(engine);
    var sample = FrameSample.Measure(engine, result.GetValue(warmUp), result.GetValue(frames));
    FrameReport.Print(Console.Out, name, engine.Runtime.LiveBehaviourCount, sample);
    foreach (var error in engine.Errors) Console.Error.WriteLine($"error: {error.Text}");
    return engine.Errors.Count == 0 ? 0 : 1;
});

var parsed = root.Parse(args);
if (parsed.Errors.Count > 0)
{
    foreach (var error in parsed.Errors) Console.Error.WriteLine($"error: {error.Message}");
    return 2;
}
return parsed.Invoke();

static int Count(ArgumentResult result, string name, int minimum)
{
    string text = result.Tokens[0].Value;
    if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        result.AddError($"{name} needs a whole number, not '{text}'.");
    else if (value < minimum)
        result.AddError($"{name} must be at least {minimum}.");
    return value;
}
