using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.UI;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// How the screenshot tests follow the tutorial, doing what each speech bubble asks: start the lesson, send an
/// explorer, put a rig over the oil it finds, lay the pipe, send a truck and let the buyer take its load.
/// </summary>
internal static class TutorialScript
{
    private const int ExplorerButton = 0;
    private const int RigButton = 1;
    private const int TruckButton = 2;

    public static UIGuidePanel Guide => UIGuidePanel.Instance;

    /// <summary>The mayor has arrived and his first bubble shows.</summary>
    public static bool MayorHasArrived() => Guide.canvas is { ActiveSelf: true };

    /// <summary>Plays from the first bubble to the first truck out on the road to the buyer: null when it got there, else what did not happen.</summary>
    public static string? SendFirstTruck(ShotLevel level)
    {
        var start = Guide.talkList[0].GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == GuidePanelBuilder.StartButtonName);
        if (!level.Press(start.GameObject) || !Reached(level, 1, 2f)) return "the lesson did not start";
        if (level.DragProp(Button(ExplorerButton), 0f) == null || !Reached(level, 2, 15f)) return "the explorer found no oil";
        var oil = Guide.oil!.Transform.Position;
        if (level.DragProp(Button(RigButton), oil.X)?.GetComponent<OilMachine>() is not { } rig || !Reached(level, 3, 5f)) return "the rig did not start";
        level.Seconds(0.1f);
        if (LevelBot.FreeNode(rig) is not { } node || !level.DrawPipe(node, new Vector2(oil.X, oil.Y)) || !Reached(level, 4, 15f))
        {
            return "the pipe did not reach the oil";
        }
        var truckX = oil.X > 0f ? oil.X - 2.5f : oil.X + 2.5f;
        if (level.DragProp(Button(TruckButton), truckX) == null || !Reached(level, 5, 30f)) return "the truck was not filled";
        if (!level.Press(ShotLevel.Manager.Incs[0].addBtn.GameObject)) return "the buyer's + could not be pressed";
        return level.RunUntil(FieldScript.TruckOnTheRoad, 15f) ? null : "the truck did not drive to the buyer";
    }

    /// <summary>Runs until the tutorial's last bubble shows; false when the money never passed its mark.</summary>
    public static bool Finish(ShotLevel level) => Reached(level, UIGuidePanel.LastStep, 180f);

    private static bool Reached(ShotLevel level, int step, float seconds) => level.RunUntil(() => Guide.stepNum >= step, seconds);

    private static DragSpawn Button(int entry) => Guide.propList[entry].GetComponent<DragSpawn>()!;
}
