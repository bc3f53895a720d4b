using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the level's loan window: the title, the loan and interest sentences on plates that follow their width, the
/// borrow and free-cash buttons, a note on repayment, the end-early button with its hint, and the close button.
/// </summary>
public static class UILoanPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1000f, 800f);
    public static readonly Vector2 WideButton = new(420f, 110f);

    public static UILoanPanel Build(Transform parent)
    {
        var root = PanelParts.Root(parent, "UILoanPanel");
        var panel = root.AddComponent<UILoanPanel>();
        var window = PanelParts.Window(root.Transform, WindowSize, LevelSprites.LoanWindow).Transform;
        panel.win = window.GameObject;

        PanelParts.Label(window, "Title", "Loan window title", UiLayout.Center(new(0f, 320f), new(900f, 100f)), 68f);
        panel.loanCoinText = PanelParts.Sentence(window, "LoanCoin", 210f, 44f);
        panel.interestText = PanelParts.Sentence(window, "Interest", 125f, 38f);

        panel.addBtn = PanelParts.Button(window, "Borrow", "Borrow 500", UiLayout.Center(new(-230f, 15f), WideButton), LevelSprites.ButtonBorrow,
            panel.AddLoanCoin);
        PanelParts.AdvertButton(window, "Free 2000 for an advert", UiLayout.Center(new(230f, 15f), WideButton), panel.ViewAd, 38f);
        PanelParts.Label(window, "RepayNote", "Loan repaid at settlement", UiLayout.Center(new(0f, -90f), new(940f, 60f)), 30f);

        panel.endEarlyBtn = PanelParts.Button(window, "EndEarly", "End the level now", UiLayout.Center(new(0f, -185f), new(520f, 100f)),
            LevelSprites.ButtonEndEarly, panel.GameEndEarly, 40f);
        PanelParts.Label(window, "EndEarlyHint", "End early from the second half", UiLayout.Center(new(0f, -255f), new(940f, 44f)), 28f);

        PanelParts.Button(window, "Close", "Close", UiLayout.Center(new(0f, -335f), new(320f, 90f)), LevelSprites.ButtonCloseWindow, panel.UnActive);
        return panel;
    }
}
