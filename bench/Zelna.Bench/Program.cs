using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zelna.Bench;
using Zelna.Bench.Scenes;
using Zelna.Bench.Window;
using Zelna.TestKit;

// Runs a scene headless at a fixed step and prints what a frame costs. It reports; it never fails on a time.
// With --soak it instead plays that many runs of the game and fails when they leave more behind than run 10 did.
var frames = new Option<int>("--frames") { Description = "Frames to measure.", DefaultValueFactory = _ => 10_000 };
var warmUp = new Option<int>("--warmup") { Description = "Frames run before measuring.", DefaultValueFactory = _ => 600 };
var scene = new Option<string>("--scene") { Description = "What to run.", DefaultValueFactory = _ => BenchScenes.DefaultName };
scene.AcceptOnlyFromAmong([.. BenchScenes.Names]);
var soak = new Option<int>("--soak") { Description = "Runs to play back to back instead of measuring frames." };
var seed = new Option<int>("--seed") { Description = "Seed of the soak's inputs.", DefaultValueFactory = _ => 1 };
var window = new Option<bool>("--window") { Description = "Measure the real window instead: the game's run under the autopilot, then a reference scene of raw primitives (needs a display)." };
var fps = new Option<int>("--fps") { Description = "With --window: frames a second the window holds; 0 (the default) draws as fast as it can.", DefaultValueFactory = _ => 0 };
var compare = new Option<bool>("--compare") { Description = "Also measure the game as it ran before it prepared its content while loading and batched its small meshes, side by side." };
fps.CustomParser = r => Count(r, "--fps", minimum: 0);
soak.CustomParser = r => Count(r, "--soak", minimum: Soak.CompareAfter);
frames.CustomParser = r => Count(r, "--frames", minimum: 1);
warmUp.CustomParser = r => Count(r, "--warmup", minimum: 0);

var openings = new Option<bool>("--openings") { Description = "Measure what opening each screen allocates, the first time and again after closing it, instead." };
var root = new RootCommand("Frame cost and allocation benchmark") { frames, warmUp, scene, soak, seed, window, fps, compare, openings };
root.SetAction(result =>
{
    if (result.GetValue(soak) is > 0 and int runs) return Soak.Run(Console.Out, runs, result.GetValue(seed));
    if (result.GetValue(openings)) return Openings.Run(Console.Out);
    if (result.GetValue(window))
        return WindowBench.Run(Console.Out, result.GetResult(frames) is { Implicit: false } ? result.GetValue(frames) : 1800, result.GetValue(fps), result.GetValue(compare));
    string name = result.GetValue(scene)!;
    int code = 0;
    if (result.GetValue(compare)) code |= Measure(name, result.GetValue(warmUp), result.GetValue(frames), asBefore: true);
    return code | Measure(name, result.GetValue(warmUp), result.GetValue(frames), asBefore: false);
});

var parsed = root.Parse(args);
if (parsed.Errors.Count > 0)
{
    foreach (var error in parsed.Errors) Console.Error.WriteLine($"error: {error.Message}");
    return 2;
}
return parsed.Invoke();

static int Measure(string name, int warmUp, int frames, bool asBefore)
{
    using var engine = new TestEngine(seed: 1);
    BenchScenes.Find(name)(engine);
    // The scene's set-up resets the game's statics; the pools fill later, when the destination loads.
    Zelna.Game.Run.PoolWarmer.Enabled = !asBefore;
    // The loader, the menus and the run's intro take a few seconds of frames.
    const int MaxFramesToStart = 3600;
    if (BenchScenes.StartOf(name) is { } start) engine.StepUntil(start, MaxFramesToStart, name + " under way");
    var sample = FrameSample.Measure(engine, warmUp, frames);
    FrameReport.Print(Console.Out, asBefore ? name + ", as before" : name, engine.Runtime.LiveBehaviourCount, sample);
    foreach (var error in engine.Errors) Console.Error.WriteLine($"error: {error.Text}");
    return engine.Errors.Count == 0 ? 0 : 1;
}

static int Count(ArgumentResult result, string name, int minimum)
{
    string text = result.Tokens[0].Value;
    if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        result.AddError($"{name} needs a whole number, not '{text}'.");
    else if (value < minimum)
        result.AddError($"{name} must be at least {minimum}.");
    return value;
}
