using Zelna.Game.Run.Runner;
using Zelna.Game.Run.Themes;
using Zelna.Game.Run.Track;
using Zelna.Game.State;
using Zelna.Game.Tests.Run.Runner;
using Zelna.TestKit;

namespace Zelna.Game.Tests.Run;

/// <summary>The soak and the benchmark lean on the autopilot surviving every kind of cell.</summary>
public class AutopilotTests
{
    static readonly enCellType[] Course =
    [
        enCellType.Run, enCellType.JumpObstacle, enCellType.Run, enCellType.DuckObstacle, enCellType.LedgeLeft,
        enCellType.Run, enCellType.LedgeRight, enCellType.DuckJump, enCellType.NonJump, enCellType.JumpObstacle,
        enCellType.JumpObstacle, enCellType.LedgeRight, enCellType.LedgeLeft, enCellType.Run,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void She_clears_every_obstacle_window_under_either_steering(bool tiltSteering)
    {
        // London-style ledges leave only the far lane standing.
        using var rig = new RunnerRig(cells: 0, tiltSteering: tiltSteering, theme: BZTheme.ThemeEnum.London);
        rig.AddCell(enCellType.Run);
        rig.AddCell(enCellType.Run);
        foreach (var type in Course) rig.AddCell(type);
        for (int i = 0; i < 4; i++) rig.AddCell(enCellType.Run);
        var pilot = new Autopilot();
        var input = rig.Engine.Runtime.Input;
        rig.Engine.BeforeFrame += _ => pilot.Steer(input);
        rig.StartRunPastTheStart();
        GameData.playerRunSpeed = 1.25f;
        var checkedTypes = new HashSet<enCellType>();

        for (int frame = 0; frame < 60 * 20 && GameData.playerCurrentCell?.GetNextCell() is not null; frame++)
        {
            rig.Frame();
            var cell = GameData.playerCurrentCell!;
            float t = GameData.playerTimer;
            var p = rig.Player;
            bool air = p.playerJumpHeight > 0f, sliding = p.playerSlide > 0f;
            string where = $"{cell.cellType} at {t:0.000}";
            switch (cell.cellType)
            {
                case enCellType.JumpObstacle when t is >= 0.49f and <= 0.51f:
                    Assert.True(air, where);
                    checkedTypes.Add(cell.cellType);
                    break;
                case enCellType.DuckObstacle when t is >= 0.45f and <= 0.55f:
                    Assert.True(sliding || p.playerJumpHeight >= 2.5f, where);
                    checkedTypes.Add(cell.cellType);
                    break;
                case enCellType.DuckJump when t is >= 0.475f and <= 0.525f:
                    Assert.True(air || sliding, where);
                    checkedTypes.Add(cell.cellType);
                    break;
                case enCellType.NonJump when t is >= 0.45f and <= 0.55f:
                    Assert.False(air, where);
                    checkedTypes.Add(cell.cellType);
                    break;
                case enCellType.LedgeLeft or enCellType.LedgeRight when t is >= 0.3f and <= 0.6f:
                    Assert.False(p.DoesLedgeKill(cell.cellType, p.currentLane), $"{where} in lane {p.currentLane}");
                    checkedTypes.Add(cell.cellType);
                    break;
            }
        }

        Assert.Equal(6, checkedTypes.Count);
    }
}
