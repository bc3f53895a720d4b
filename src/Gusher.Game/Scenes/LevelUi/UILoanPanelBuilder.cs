using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Ui;
using Gusher.Game.Services;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the level's loan window: the title, the loan and interest sentences on plates that follow their width, the
/// borrow and free-cash buttons, a note on repayment, the end-early button with its hint, and the close button.
/// </summary>
public static class UILoanPanelBuilder
{
    public static readonly Vector2 WindowSize = new(1000f, 800f);
    public static readonly Vector2 WideButton = new(420f, 110f);

    /// <summary>The free-cash button's caption: a counted text showing the level's advert grant.</summary>
    public const string GrantLabel = "Free {n} for an advert";

    public static UILoanPanel Build(Transform parent)
    {
        var (panel, tree) = PopUpPanel.Build<UILoanPanel>(parent, "UILoanPanel", WindowSize, LevelSprites.LoanWindow, panel =>
        [
            PanelPieces.Text("Title", "Loan window title", Place.Centre(0f, 320f, 900f, 100f), 68f),
            PanelPieces.Sentence("LoanCoin", 210f, 44f),
            PanelPieces.Sentence("Interest", 125f, 38f),
            PanelPieces.Button("Borrow", "Borrow 500", Place.Centre(new(-230f, 15f), WideButton), LevelSprites.ButtonBorrow, panel.AddLoanCoin),
            AdvertOffer.Button(GrantLabel, Place.Centre(new(230f, 15f), WideButton), panel.ViewAd, 38f),
            PanelPieces.Text("RepayNote", "Loan repaid at settlement", Place.Centre(0f, -90f, 940f, 60f), 30f),
            PanelPieces.Button("EndEarly", "End the level now", Place.Centre(0f, -185f, 520f, 100f), LevelSprites.ButtonEndEarly, panel.GameEndEarly, 40f),
            PanelPieces.Text("EndEarlyHint", "End early from the second half", Place.Centre(0f, -255f, 940f, 44f), UiTheme.NoteSize),
            PanelPieces.Button("Close", "Close", Place.Centre(0f, -335f, 320f, 90f), LevelSprites.ButtonCloseWindow, panel.UnActive),
        ]);
        panel.win = tree.Object("Window");
        panel.loanCoinText = tree.Text("Window/LoanCoinBox/LoanCoin");
        panel.interestText = tree.Text("Window/InterestBox/Interest");
        panel.addBtn = tree.Get<Button>("Window/Borrow");
        panel.endEarlyBtn = tree.Get<Button>("Window/EndEarly");
        tree.Get<LocalizedText>($"Window/{AdvertOffer.ButtonName}/Text").number = LevelCashContent.Default.AdvertGrant;
        return panel;
    }
}
