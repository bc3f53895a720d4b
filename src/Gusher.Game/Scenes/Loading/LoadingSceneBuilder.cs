using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Loading;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Scenes.Loading;

/// <summary>
/// The "Loading" scene the game starts in and every level leaves through: the advert manager and the data manager
/// (each the run's one, a copy destroys itself), the scene's music, and the loading screen with its logo, bar and
/// percentage on a 1920 × 1080 canvas.
/// </summary>
public static class LoadingSceneBuilder
{
    public const string Name = "Loading";

    public static void Build(Scene scene)
    {
        new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        new GameObject(nameof(BackManager)).AddComponent<BackManager>();
        if (!Localization.Exists) new GameObject(nameof(Localization)).AddComponent<Localization>();
        var canvas = UiBuilder.Canvas("LoadingCanvas");
        canvas.ExpandsVertically = true;
        var (loading, tree) = UiPanel.Build<UILoading>(canvas.Transform, "UILoading", hidden: false, _ =>
        [
            new UiPicture { Name = "Background", Sprite = HeadquartersSprites.LoadingBackground, PassThrough = true },
            new UiPicture { Name = "Logo", Layout = Place.Centre(0f, 120f, 900f, 480f), Sprite = HeadquartersSprites.LoadingLogo, PassThrough = true },
            new UiGauge
            {
                Name = "Bar", Layout = Place.At(Place.Bottom, new(0f, 150f), new(1200f, 56f)),
                TrackSprite = HeadquartersSprites.LoadingBarTrack, TrackColor = Color.White,
                FillSprite = HeadquartersSprites.LoadingBarFill, FillColor = Color.White,
            },
            PanelPieces.Overlay("Percentage", Place.At(Place.Bottom, new(0f, 220f), new(400f, 70f)), 48f, Color.White, content: "0%"),
        ]);
        loading.loadingSlider = tree.Get<Slider>("Bar");
        loading.loadingPercentageText = tree.Text("Percentage");
    }
}
