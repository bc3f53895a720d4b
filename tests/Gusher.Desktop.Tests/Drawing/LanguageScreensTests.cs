using Gusher.Desktop.Drawing;
using Gusher.Desktop.Tests.Text;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using TextDirection = Gusher.Engine.UI.TextDirection;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Xunit.Abstractions;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// Plays a level in each language, switched to it through the settings panel's language arrows while the level runs,
/// and draws the screens a player reads most: the HUD on the last days with the countdown bubble, the loan window,
/// the settings panel with a switch turned off, and the pause window. On each, every text must be drawn with whole
/// words to a line and at no less than <see cref="TextFit.SmallestShare"/> of its size. Every picture is written to
/// <see cref="LevelShotCamera.Folder"/> for a person to look at. Needs a display (xvfb-run in CI).
/// </summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class LanguageScreensTests : IClassFixture<LevelShotCamera>
{
    private const long Seed = 11;

    private readonly LevelShotCamera _camera;
    private readonly ITestOutputHelper _output;

    public LanguageScreensTests(LevelShotCamera camera, ITestOutputHelper output)
    {
        _camera = camera;
        _output = output;
    }

    [Theory]
    [InlineData(LanguageNames.English)]
    [InlineData(LanguageNames.Arabic)]
    [InlineData(LanguageNames.Portuguese)]
    [InlineData(LanguageNames.Indonesia)]
    [InlineData(LanguageNames.Chinese)]
    [InlineData(LanguageNames.ChineseTraditional)]
    [InlineData(LanguageNames.Russian)]
    public void The_level_screens_are_drawn_in_the_language_chosen_while_the_level_runs(string language)
    {
        var level = new ShotLevel(LevelScenes.DesertName, Seed, _camera, tutorialDone: true);
        level.Seconds(1.6f);
        var main = UIMainPanel.Instance;
        ChooseLanguage(level, language);

        main.nowDate = ShotLevel.Manager.targetDate.AddDays(-2);
        level.Seconds(LevelCalendarContent.Default.DayLength + 0.7f);
        Shoot(level, language, 1, "hud");
        // The windows are looked at in the middle of the level, which runs on while they are open.
        main.nowDate = ShotLevel.Manager.targetDate.AddDays(-90);

        Assert.True(level.Press(Child(main.GameObject, "LoanBtn")), "the loan button can be pressed");
        level.Seconds(0.7f);
        var loan = main.loanPanel;
        for (var i = 0; i < 3; i++) Assert.True(level.Press(loan.addBtn.GameObject), "the borrow button can be pressed");
        Shoot(level, language, 2, "loan");
        Assert.True(level.Press(Child(loan.win, "Close")), "the loan window can be closed");
        level.Seconds(0.7f);

        Assert.True(level.Press(Child(main.GameObject, "SettingBtn")), "the settings button can be pressed");
        level.Seconds(0.7f);
        Assert.True(level.Press(main.settingPanel.voice.GameObject), "the sound switch can be pressed");
        level.Seconds(0.1f);
        Shoot(level, language, 3, "settings");
        main.settingPanel.UnActive();
        level.Seconds(0.1f);

        Assert.True(level.Press(Child(main.GameObject, "PauseBtn")), "the pause button can be pressed");
        level.Seconds(0.7f);
        Shoot(level, language, 4, "pause");
    }

    // The language arrows step through the icons until the language's own shows.
    private static void ChooseLanguage(ShotLevel level, string language)
    {
        var main = UIMainPanel.Instance;
        Assert.True(level.Press(Child(main.GameObject, "SettingBtn")), "the settings button can be pressed");
        level.Seconds(0.7f);
        var settings = main.settingPanel;
        var right = Child(settings.win, "Right");
        for (var i = 0; i < settings.iconList.Count && settings.iconList[settings.lanIndex] != language; i++)
            Assert.True(level.Press(right), "the language arrow can be pressed");
        Assert.Equal(language, settings.iconList[settings.lanIndex]);
        settings.UnActive();
        level.Seconds(0.1f);
    }

    private void Shoot(ShotLevel level, string language, int index, string moment)
    {
        var frame = _camera.Shoot(level.Engine, $"Language-{language}-{index}-{moment}");
        _output.WriteLine(frame.Path);
        AssertTextsFit(level, frame.Path);
    }

    // Each text as the renderer fits it into its box: no word broken across two lines, and not shrunk past the smallest share.
    private void AssertTextsFit(ShotLevel level, string picture)
    {
        var fit = new TextFit(_camera.Layout);
        var problems = new List<string>();
        foreach (var canvas in level.Engine.EventSystem.Canvases)
        {
            foreach (var item in canvas.CollectDrawItems())
            {
                if (item.Graphic is not Engine.UI.Text text || string.IsNullOrEmpty(text.Content) || item.Color.A <= 0f) continue;
                var size = text.FontSize * item.Scale;
                var box = item.Corners.Bounds;
                var direction = ReadingOrder(text.Direction);
                var (fitted, wrap) = fit.Fit(text.Content, size, box.Width, box.Height, direction);
                if (fitted < size * TextFit.SmallestShare * 0.999f) problems.Add($"\"{text.Content}\" is drawn at {fitted / size:P0} of its size");
                var broken = wrap > 0f
                    ? text.Content.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries)
                        .FirstOrDefault(w => !w.Any(c => c >= '\u2E80') && _camera.Layout.Measure(w, fitted, 0f, direction).X > wrap + (TextFit.Tolerance * fitted))
                    : null;
                if (broken != null) problems.Add($"\"{broken}\" of \"{text.Content}\" is broken across lines");
            }
        }
        Assert.True(problems.Count == 0, $"{picture}: {string.Join("; ", problems)}");
    }

    private static Gusher.Desktop.Text.TextDirection ReadingOrder(TextDirection direction) => direction switch
    {
        TextDirection.LeftToRight => Gusher.Desktop.Text.TextDirection.LeftToRight,
        TextDirection.RightToLeft => Gusher.Desktop.Text.TextDirection.RightToLeft,
        _ => Gusher.Desktop.Text.TextDirection.Auto,
    };

    private static GameObject Child(GameObject root, string name) =>
        root.GetComponentsInChildren<RectTransform>(includeInactive: true).Select(r => r.GameObject).First(o => o.Name == name);
}
