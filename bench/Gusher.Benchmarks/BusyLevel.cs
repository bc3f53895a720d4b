/*
 * Builds a crowded level for the draw figures by driving a headless host with drags and clicks.
 * Open comes first: it loads the scene and fills the purse, and Populate then works on the host it
 * returned. Populate finds buttons and scene objects through the running level, turns their
 * positions into screen points and steps the engine after nearly every action, so that each one
 * has frames to take effect before the next.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Scenes;

namespace Gusher.Benchmarks;

/// <summary>
/// A level played into a busy state through the pointer, as a player would: rigs over the pockets with pipes down to
/// them, tanks, trucks sent to both buyers, explorers, radar cuts and rain.
/// </summary>
internal static class BusyLevel
{
    public static HeadlessHost Open(string scene, int width, int height)
    {
        // These are static, so they would otherwise carry over from a scene opened earlier in the
        // same process. They are set before the load, and the level runs its first 70 frames with
        // no coins.
        GameManager.totalCoin = 0;
        GameManager.isUpgradeCar = false;
        GameManager.isGameGuide = true;
        var host = new HeadlessHost(TestServices.Create(3), width: width, height: height);
        GameScenes.Register(host.Engine.SceneManager);
        host.LoadScene(scene);
        host.Step(70);
        GameManager.totalCoin = 1_000_000;
        return host;
    }

    public static void Populate(HeadlessHost host)
    {
        var engine = host.Engine;
        // Left-to-right order decides which of two close pockets gets the rig: the left one.
        var pockets = engine.FindObjectsOfType<Oil>().OrderBy(o => o.Transform.Position.X).ToList();
        var rigXs = new List<float>();
        foreach (var pocket in pockets)
        {
            var x = pocket.Transform.Position.X;
            // Only accepted pockets count for the spacing. With pockets at -3, -2 and -1, the
            // second is skipped (1.0 from -3) and the third is taken (2.0 from -3).
            if (MathF.Abs(x) > 6.5f || rigXs.Any(r => MathF.Abs(r - x) < 1.6f)) continue;
            rigXs.Add(x);
            Uncover(host, pocket.Transform.Position);
            Place(host, PropsType.OilMachine, new Vector3(x, 1f, 0f));
            host.Step(40);
            DrawPipe(host, x, pocket.Transform.Position);
            host.Step(120);
        }
        foreach (var x in new[] { -5.2f, 4.9f })
        {
            // A rig at -4 is 1.2 from -5.2 and so blocks the left tank; with no rigs both tanks
            // are placed.
            if (rigXs.All(r => MathF.Abs(r - x) > 1.6f)) Place(host, PropsType.OilTank, new Vector3(x, 1f, 0f));
        }
        for (var i = 0; i < 4; i++)
        {
            Place(host, PropsType.Car, new Vector3(-2f + i, 1f, 0f));
            host.Step(10);
        }
        var incs = GameManager.Instance.Incs;
        for (var i = 0; i < 4; i++)
        {
            // The index runs 0, 1, 0, 1, so each of the two buttons is clicked twice.
            host.Click(CentreOf(incs[i % 2].addBtn.GameObject));
            host.Step(3);
        }
        Place(host, PropsType.Explorer, new Vector3(-1.5f, 1f, 0f));
        Place(host, PropsType.Explorer, new Vector3(2.5f, 1f, 0f));
        Weather.Instance.Rain();
    }

    private static void Place(HeadlessHost host, PropsType type, Vector3 world)
    {
        // Single throws unless exactly one shop button has this type.
        var button = GameManager.Instance.propBtnList.Single(b => b.propsType == type);
        host.Drag(CentreOf(button.GameObject), ScreenOf(host, world), steps: 12);
        host.Step(4);
    }

    // What a radar does where it is dropped: the shop offers radars only once they are unlocked.
    private static void Uncover(HeadlessHost host, Vector3 pocket)
    {
        var cover = host.Engine.FindObjectOfType<GroundCover>()!;
        cover.Stamp(new Vector2(pocket.X, pocket.Y), 1.4f);
        host.Step(2);
    }

    private static void DrawPipe(HeadlessHost host, float x, Vector3 pocket)
    {
        // Place returns no rig, so it is looked up by position: the one nearest to the x it was
        // dropped at.
        var rig = host.Engine.FindObjectsOfType<OilMachine>().OrderBy(m => MathF.Abs(m.Transform.Position.X - x)).First();
        var node = rig.GameObject.GetComponentInChildren<Node>()!;
        host.Drag(CentreOf(node.icon.GameObject), ScreenOf(host, pocket), steps: 20);
        host.Step(2);
    }

    private static Vector2 ScreenOf(HeadlessHost host, Vector3 world)
    {
        var screen = host.Engine.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    private static Vector2 CentreOf(GameObject element) => element.GetComponent<RectTransform>()!.GetScreenRect().Center;
}
