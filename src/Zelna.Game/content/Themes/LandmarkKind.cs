namespace Zelna.Game.Content.Themes;

/// <summary>The great building a destination's open square shows off.</summary>
internal enum LandmarkKind
{
    None,
    OnionCathedral,
    LatticeTower,
    StepPyramid,
    ClockTower,
    StatueHill,
    LifeguardTower,
    Mosque,
    ShellHouse,
    Pagoda,
    HauntedManor,
    WhiteMausoleum,
    ChristmasTree,
    Fountain,
}
