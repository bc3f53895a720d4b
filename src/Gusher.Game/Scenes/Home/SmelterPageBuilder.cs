/*
 * Makes the smelter's page in two steps. Declare describes the elements while no SmelterPanel
 * exists, so its buttons get empty actions; Bind runs once the tree is built, adds the panel to
 * the page and connects buttons and texts to it. The two share nothing but the element names, so a
 * name changed in Declare must change in Bind's paths as well. Stepper and StepButton supply the
 * amount chooser between them.
 */
using System.Numerics;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Home;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.Home;

/// <summary>The smelter's page: its picture, what a batch takes and yields, the stepper of crude oil with its minimum and maximum, and the refine button.</summary>
public static class SmelterPageBuilder
{
    /// <summary>
    /// Also sets the room left for the amount: the plate is inset by 2 × 120 + 20 = 260 in all for
    /// the two buttons.
    /// </summary>
    public static readonly Vector2 StepperSize = new(120f, 120f);

    /// <summary>
    /// The page starts hidden. The empty actions on Min, Max and Refining hold the place of the
    /// handlers that Bind attaches.
    /// </summary>
    public static UiBox Declare(HomeContent content) =>
        new()
        {
            Name = HomeBuildingType.Smelter + "Page", Hidden = true,
            Children =
            {
                new UiPicture { Name = "Picture", Layout = Place.At(Place.Left, new(40f, 30f), new(400f, 360f)), Sprite = HomeSprites.Smelter, PassThrough = true },
                PanelPieces.Text("Note", "Home.Smelter.Note", Place.At(Place.TopRight, new(-40f, -30f), new(880f, 130f)), UiTheme.BodySize),
                PanelPieces.Text("Crude", "Home.Crude", Place.At(Place.TopRight, new(-250f, -190f), new(460f, 60f)), UiTheme.BodySize),
                Stepper("Choice", Place.At(Place.TopRight, new(-200f, -260f), new(560f, 140f)), StepperSize, 52f),
                PanelPieces.Button("Min", "Home.Min", Place.At(Place.TopRight, new(-500f, -430f), new(200f, 90f)), LevelSprites.ButtonCloseWindow, () => { }, 36f),
                PanelPieces.Button("Max", "Home.Max", Place.At(Place.TopRight, new(-200f, -430f), new(200f, 90f)), LevelSprites.ButtonCloseWindow, () => { }, 36f),
                PanelPieces.Button("Refining", "Home.Refine", Place.At(Place.BottomRight, new(-40f, 30f), new(420f, 120f)), LevelSprites.ButtonBorrow, () => { }),
            },
        };

    /// <summary>A minus button, the chosen amount on its plate and a plus button, side by side.</summary>
    public static UiBox Stepper(string name, UiLayout layout, Vector2 button, float fontSize) =>
        new()
        {
            Name = name, Layout = layout,
            Children =
            {
                StepButton("Reduce", HomeSprites.MinusButton, Place.At(Place.Left, new(0f, 0f), button)),
                new UiPicture
                {
                    Name = "Plate", Layout = Place.Fill(new Vector2(2f * button.X + 20f, 16f)), Sprite = LevelSprites.TextPlate, PassThrough = true,
                    Children = { new UiLabel { Name = "Count", Content = "0", FontSize = fontSize, PassThrough = true } },
                },
                StepButton("Add", HomeSprites.PlusButton, Place.At(Place.Right, new(0f, 0f), button)),
            },
        };

    // A stepper's button reports long presses and releases, so a held finger repeats its step.
    private static UiBox StepButton(string name, string sprite, UiLayout layout) =>
        new()
        {
            Name = name, Layout = layout,
            Then = box =>
            {
                // MyButton is added by hand, as the element is a plain box. It needs a graphic to
                // act on, so the image comes first and is then set as its target.
                var image = box.AddComponent<Image>();
                image.Sprite = sprite;
                UiTheme.Styled(box.AddComponent<MyButton>()).TargetGraphic = image;
            },
        };

    /// <summary>
    /// The path is that of the page within the tree, and the parts are found below it. The result
    /// panel must be built first, since it is stored here. Call this once per page: a second call
    /// would add another SmelterPanel to the same object.
    /// </summary>
    public static SmelterPanel Bind(UiTree tree, string path, RefiningResult result, HomeContent content)
    {
        var page = tree.Object(path);
        var smelter = page.AddComponent<SmelterPanel>();
        smelter.content = content;
        // The two step buttons get no listener here; the panel receives the buttons themselves and
        // so can follow presses and releases.
        smelter.addOilBtn = tree.Get<MyButton>(path + "/Choice/Add");
        smelter.reduceOilBtn = tree.Get<MyButton>(path + "/Choice/Reduce");
        smelter.countText = tree.Text(path + "/Choice/Plate/Count");
        smelter.refining = tree.Get<Button>(path + "/Refining");
        // Drops the empty action from Declare along with any other listener added up to now, so
        // further listeners belong after Bind.
        smelter.refining.OnClick.RemoveAllListeners();
        smelter.refining.OnClick.AddListener(smelter.OpenResult);
        Rebind(tree.Get<Button>(path + "/Min"), smelter.SetMin);
        Rebind(tree.Get<Button>(path + "/Max"), smelter.SetMax);
        smelter.refiningResult = result;
        return smelter;
    }

    /// <summary>
    /// Replaces the button's listeners instead of adding to them, so one click runs the given
    /// action and nothing attached before.
    /// </summary>
    private static void Rebind(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
