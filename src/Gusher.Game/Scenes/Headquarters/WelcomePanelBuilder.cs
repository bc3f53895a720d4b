using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The mayor's welcome talk: a see-through cover that takes a tap anywhere as "go on", and one speech bubble per
/// building, each scaled to nothing until its step, in the sky over the city.
/// </summary>
public static class WelcomePanelBuilder
{
    public static readonly Vector2 BubbleSize = new(1080f, 300f);

    /// <summary>The label of the bubble of step <paramref name="step"/>.</summary>
    public static string TalkLabel(int step) => "Welcome." + step;

    public static WelcomePanel Build(Transform parent, City city)
    {
        var steps = city.Buildings.Count;
        var (panel, tree) = UiPanel.Build<WelcomePanel>(parent, "WelcomePanel", hidden: true, panel =>
        [
            new UiButton { Name = "Cover", Sprite = null, OnClick = panel.ShowNextTalk, Styled = false, Then = cover => cover.GetComponent<Engine.UI.Image>()!.Color = Color.Clear },
            .. Enumerable.Range(0, steps).Select(Bubble),
        ]);
        for (var i = 0; i < steps; i++) panel.talkList.Add(tree.Object("Talk" + i));
        panel.buildingList = [.. city.Buildings];
        panel.sedan = city.Sedan;
        return panel;
    }

    private static UiNode Bubble(int step) =>
        new UiPicture
        {
            Name = "Talk" + step, Layout = Place.At(Place.Top, new(150f, -130f), BubbleSize), Sprite = HeadquartersSprites.WelcomeBubble, Closed = true, PassThrough = true,
            Children =
            {
                new UiLabel { Name = "Text", Label = TalkLabel(step), Layout = Place.Fill(new Vector2(100f, 90f), new Vector2(0f, 20f)), FontSize = 40f, Color = UiTheme.NoteInk, PassThrough = true },
                new UiLabel { Name = "Next", Label = "Welcome.Next", Layout = Place.At(Place.BottomRight, new(-40f, 24f), new(400f, 44f)), FontSize = UiTheme.NoteSize,
                    Alignment = Engine.UI.TextAlignment.MiddleRight, Color = UiTheme.NoteInk, PassThrough = true },
            },
        };
}
