namespace Zelna.Game.Platform;

// The joke tasks both loading screens rotate under their secondary bar.
public sealed partial class Preloader
{
    public static readonly IReadOnlyList<string> subTasks =
    [
        "Feeding Huxtor...", "Cleaning glasses...", "Warming dentures...", "Knitting socks...", "Complaining about youths...",
        "Making a cup of tea...", "Reading the newspaper...", "Reminiscing the old days...", "Adjusting hearing aids...",
        "Well back in my day...", "Unwrapping boiled sweets...", "Turning up the TV volume...", "Checking the weather...",
        "Feeding pigeons...", "Starting mobility scooter...", "Taking heart medicine...", "Launching Astrozelna...",
        "Chatting with Wonderzelna...", "Actively being cold...", "Filling pockets with tissues...", "Completing word searches...",
        "Eating biscuits...", "Petting the cat...", "Driving car slowly...", "Shaking fist at youths...",
    ];
}
