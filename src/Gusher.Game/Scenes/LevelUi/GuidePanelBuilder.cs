using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// The tutorial panel: a root covering the canvas with the tutorial's own shop buttons (explorer, rig, truck) where
/// the shop has them, the tutorial layer with one speech bubble per step beside the mayor (the first with the button
/// that starts the lesson, the last with the way out), the pointing hand above everything, and the mayor himself.
/// </summary>
public static class GuidePanelBuilder
{
    public const string BubbleTextName = "Text";
    public const string StartButtonName = "Start";
    public const string LeaveButtonName = "Leave";

    /// <summary>The label of each step's bubble text; the step's number follows it.</summary>
    public const string BubbleLabel = "Guide bubble ";

    public const string StartLabel = "Guide start";
    public const string LeaveLabel = "Guide leave";

    /// <summary>
    /// Where the bubbles sit: left of the mayor once he has arrived, their tail at his head, below the end-date notice
    /// and clear of the head-up display's buttons.
    /// </summary>
    public static readonly UiLayout BubbleLayout = UiLayout.Center(new Vector2(200f, 158f), new Vector2(500f, 240f));

    /// <summary>
    /// How far the tutorial's row of shop buttons sits from the shop row it copies: lower and to the left, so each
    /// button stands alone in the sky below the head-up display, clear of the date and of the mayor's bubble.
    /// </summary>
    public static readonly Vector2 RowOffset = new(-280f, -240f);

    // The bubble's tail reaches out of its right side this far.
    private const float TailRoom = 24f;

    private static readonly Vector2 HandSize = new(110f, 110f);

    // The fingertip: the hand hangs below and right of the point it shows.
    private static readonly Vector2 HandPivot = new(0.25f, 0.9f);

    private static readonly UiLayout TextLayout = new(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-TailRoom / 2f, 0f),
        new Vector2(-40f - TailRoom, -36f));
    private static readonly UiLayout TextAboveButtonLayout = new(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(-TailRoom / 2f, 40f),
        new Vector2(-40f - TailRoom, -104f));
    private static readonly UiLayout ButtonLayout = UiLayout.Anchored(new Vector2(0.5f, 0f), new Vector2(-TailRoom / 2f, 16f), new Vector2(300f, 72f));
    private static readonly Color Ink = Color.FromHex("#2B2118");
    private const float TextSize = 28f;
    private const float ButtonTextSize = 30f;

    /// <summary>Builds the panel under <paramref name="parent"/>.</summary>
    /// <param name="parent">The level interface root, covering the canvas.</param>
    /// <param name="barLayout">Where the shop's row lies; the tutorial's row stands <see cref="RowOffset"/> from it.</param>
    /// <param name="shopButton">Makes a shop button of a kind under the given bar at the shop's place for it.</param>
    public static UIGuidePanel Build(Transform parent, UiLayout barLayout, Func<Transform, PropsType, DragSpawn> shopButton)
    {
        if (!Localization.Exists) new GameObject("Localization").AddComponent<Localization>();
        var root = UiBuilder.Element(parent, "UIGuidePanel", UiLayout.Stretch());
        var guide = root.GameObject.AddComponent<UIGuidePanel>();
        var bar = UiBuilder.Element(root.Transform, "GuideProps", barLayout with { Position = barLayout.Position + RowOffset });
        foreach (var type in LevelInterfaceBuilder.GuideOrder)
        {
            var button = shopButton(bar.Transform, type).GameObject;
            button.SetActive(false);
            guide.propList.Add(button);
        }
        var layer = UiBuilder.Element(root.Transform, "GuideCanvas", UiLayout.Stretch()).GameObject;
        layer.SetActive(false);
        guide.canvas = layer;
        for (var step = 0; step <= UIGuidePanel.LastStep; step++) guide.talkList.Add(Bubble(layer.Transform, step, guide));
        guide.hand = Hand(root.Transform);
        guide.mayorAni = MayorBuilder.Build();
        return guide;
    }

    private static GameObject Bubble(Transform layer, int step, UIGuidePanel guide)
    {
        var bubble = UiBuilder.Image(layer, "Talk" + step, BubbleLayout, LevelSprites.GuideBubble);
        bubble.RaycastTarget = false;
        bubble.GameObject.SetActive(step == 0);
        var hasButton = step is 0 or UIGuidePanel.LastStep;
        Label(bubble.Transform, BubbleTextName, BubbleLabel + step, hasButton ? TextAboveButtonLayout : TextLayout, TextSize, Ink);
        if (step == 0) Button(bubble.Transform, StartButtonName, StartLabel, guide.ToStep1);
        else if (step == UIGuidePanel.LastStep) Button(bubble.Transform, LeaveButtonName, LeaveLabel, guide.BackMain);
        return bubble.GameObject;
    }

    private static void Button(Transform bubble, string name, string label, Action onClick)
    {
        var button = UiLook.Styled(UiBuilder.Button(bubble, name, ButtonLayout, onClick: onClick, sprite: LevelSprites.GuideButton));
        var onFace = new UiLayout(Vector2.Zero, Vector2.One, new Vector2(0.5f), new Vector2(0f, 3f), new Vector2(-40f, -16f));
        UiLook.Outlined(Label(button.Transform, BubbleTextName, label, onFace, ButtonTextSize, Color.White));
    }

    private static Text Label(Transform parent, string name, string label, UiLayout layout, float size, Color color)
    {
        var text = UiBuilder.Text(parent, name, label, layout, size, color: color);
        text.RaycastTarget = false;
        text.GameObject.AddComponent<LocalizedText>().label = label;
        return text;
    }

    private static GameObject Hand(Transform root)
    {
        var hand = UiBuilder.Image(root, "Hand", UiLayout.Center(Vector2.Zero, HandSize), LevelSprites.GuideHand);
        hand.RectTransform.Pivot = HandPivot;
        hand.RaycastTarget = false;
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }
}
