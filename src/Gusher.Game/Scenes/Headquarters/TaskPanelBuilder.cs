/*
 * Builds the daily task list and connects its rows to the panel that runs them. Build declares one
 * row per task in the content, and as the tree is made each row hands its DailyTask component back
 * through a callback into an array. After that, Bind gives the rows their targets, rewards and
 * controls, found by path. A task's key serves as object name, path segment, label suffix and
 * picture key at once, so it ties the content to the tree and the sprites.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Rewards;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;
using DailyTask = Gusher.Game.Rewards.Task;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>
/// The daily tasks: the title, the four rows one under the other (each named after its progress key: the task's
/// mark, its text, the progress bar with its count, the reward and the claim button), the all-done sign over the
/// middle and the close button.
/// </summary>
public static class TaskPanelBuilder
{
    /// <summary>
    /// Wide enough for the rows of 1340 with 80 to spare on either side.
    /// </summary>
    public static readonly Vector2 WindowSize = new(1500f, 940f);
    public static readonly Vector2 RowSize = new(1340f, 128f);
    /// <summary>
    /// The claim button's place in Row is worked out from this width, so a wider button grows to
    /// the left and keeps its margin of 30 on the right.
    /// </summary>
    public static readonly Vector2 ClaimSize = new(250f, 96f);

    private const float RowGap = 16f;

    public static TaskPanel Build(Transform parent, DailyContent content)
    {
        // Filled by index from the row callbacks, so rows[i] belongs to content.Tasks[i] whatever
        // the key is.
        var rows = new DailyTask?[content.Tasks.Count];
        // The rows box is as high as the rows with a gap between neighbours, hence one gap taken
        // off: four tasks give 4 * (128 + 16) - 16 = 560. The stack starts half a row down because
        // rows are placed by their centre, which puts the first row's top edge on the box's top.
        var (panel, tree) = PopUpPanel.Build<TaskPanel>(parent, nameof(TaskPanel), WindowSize, DailySprites.TaskWindow, p =>
        [
            PanelPieces.Text("Title", "Tasks.Title", Place.At(Place.Top, new(0f, -50f), new(WindowSize.X - 120f, 100f)), UiTheme.TitleSize),
            new UiBox
            {
                Name = "Rows", Layout = Place.Centre(0f, 5f, RowSize.X, rows.Length * (RowSize.Y + RowGap) - RowGap),
                Stack = UiStack.Down(new(0f, -RowSize.Y / 2f), RowGap),
                Children = [.. content.Tasks.Select((task, i) => Row(task, row => rows[i] = row))],
            },
            new UiBox
            {
                Name = "NoTask", Layout = Place.Centre(0f, 10f, 900f, 300f), Hidden = true,
                Children =
                {
                    new UiPicture { Name = "Stamp", Layout = Place.At(Place.Top, Vector2.Zero, new(180f, 180f)), Sprite = DailySprites.TaskDone, PassThrough = true },
                    PanelPieces.Text("Text", "Tasks.None", Place.At(Place.Bottom, Vector2.Zero, new(900f, 100f)), UiTheme.BodySize),
                },
            },
            HeadquartersWindow.Foot(("Close", "Close", LevelSprites.ButtonCloseWindow, p.UnActive)),
        ]);
        panel.content = content;
        panel.win = tree.Object(PopUpPanel.WindowName);
        panel.noTask = tree.Object("Window/NoTask");
        // Relies on the callbacks having filled the array during the build; the "!" only quiets
        // the compiler and would let a null through.
        panel.taskList = [.. rows.Select(row => row!)];
        // One number per row in the same order as taskList, starting at 0; the two must keep the
        // same length and order.
        panel.taskStatusList = new int[rows.Length];
        // The path ends in the task's key, so keys have to be unique among the tasks: two rows
        // with one key would have the same path.
        for (var i = 0; i < rows.Length; i++) Bind(rows[i]!, tree, "Window/Rows/" + content.Tasks[i].Key, content.Tasks[i], content);
        return panel;
    }

    /// <summary>
    /// Declares a row; the key must have an entry in DailySprites.TaskMarks, which is read here.
    /// The progress and reward labels are declared without text, and Bind hands them to the
    /// component.
    /// </summary>
    private static UiPicture Row(DailyTaskEntry task, Action<DailyTask> made)
    {
        // Captured by the claim button's handler, which is declared before the component is there
        // and looks at the variable only when pressed.
        DailyTask? row = null;
        return new UiPicture
        {
            Name = task.Key, Layout = Place.At(Place.Top, new(0.5f), Vector2.Zero, RowSize), Sprite = DailySprites.TaskRow,
            Children =
            {
                new UiPicture { Name = "Mark", Layout = Place.At(Place.Left, new(0.5f), new(78f, 0f), new(100f, 100f)), Sprite = DailySprites.TaskMarks[task.Key], PassThrough = true },
                new UiLabel
                {
                    Name = "Text", Label = "Task." + task.Key, Layout = Place.At(Place.Left, new(0f, 0.5f), new(150f, 26f), new(640f, 56f)), FontSize = 38f,
                    Alignment = TextAlignment.MiddleLeft, PassThrough = true,
                    Then = text => text.GetComponent<LocalizedText>()!.number = task.Target,
                },
                new UiGauge
                {
                    Name = "Bar", Layout = Place.At(Place.Left, new(0f, 0.5f), new(150f, -28f), new(470f, 32f)),
                    TrackSprite = DailySprites.TaskBarTrack, FillSprite = DailySprites.TaskBarFill,
                },
                new UiLabel { Name = "Progress", Layout = Place.At(Place.Left, new(0f, 0.5f), new(636f, -28f), new(170f, 44f)), FontSize = 32f, Alignment = TextAlignment.MiddleLeft, PassThrough = true },
                new UiPicture { Name = "Coin", Layout = Place.At(Place.Right, new(0.5f), new(-470f, 0f), new(64f, 64f)), Sprite = LevelSprites.Coin, PassThrough = true },
                new UiLabel { Name = "Reward", Layout = Place.At(Place.Right, new(0f, 0.5f), new(-430f, 0f), new(150f, 56f)), FontSize = 40f, Alignment = TextAlignment.MiddleLeft, PassThrough = true },
                PanelPieces.Button("Claim", "Task.Claim", Place.At(Place.Right, new(0.5f), new(-30f - ClaimSize.X / 2f, 0f), ClaimSize), DailySprites.TaskClaim,
                    () => row?.CompleteTask(), 40f),
            },
            Then = obj =>
            {
                // Must set the captured variable as well as call made: the first serves the claim
                // button, the second the panel's list.
                row = obj.AddComponent<DailyTask>();
                made(row);
            },
        };
    }

    /// <summary>
    /// Runs after the tree is complete. It adds no listener to the claim button, since Row already
    /// routes the press to CompleteTask.
    /// </summary>
    private static void Bind(DailyTask row, UiTree tree, string path, DailyTaskEntry task, DailyContent content)
    {
        row.content = content;
        row.maxProgress = task.Target;
        row.rewardCoin = task.Reward;
        row.slider = tree.Get<Slider>(path + "/Bar");
        row.nowProgressText = tree.Text(path + "/Progress");
        row.rewardCoinText = tree.Text(path + "/Reward");
        row.rewardBtn = tree.Get<Button>(path + "/Claim");
        // The button starts locked, so a task cannot be claimed by a press until other code
        // enables it.
        row.rewardBtn.Interactable = false;
    }
}
