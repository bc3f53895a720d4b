/*
 * Plays the card flop from opening to leaving: picking a card, watching or closing the advert, and
 * the bonus that ends up in SavedState.Multiple. Opened brings a headquarters visit to the point
 * where the flop is on screen; Pick and WatchAdvert then act through button paths, and
 * visit.Seconds lets animations run before anything is checked. The order matters: the advert
 * button needs both a loaded advert and a picked card.
 */
using System.Text.RegularExpressions;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Rewards;
using Gusher.Game.Tests.Headquarters;

namespace Gusher.Game.Tests.Daily;

/// <summary>The card flop at the headquarters, opened as after an auction and played through the pointer and the simulated adverts.</summary>
public class FlopScenarioTests
{
    private const string Window = "FlopPanel/Window/";

    /// <summary>
    /// Pending adverts are completed before the window opens, so one is ready when the flop
    /// appears. The 0.6 seconds let the opening finish before a button is pressed.
    /// </summary>
    private static HeadquartersVisit Opened(long seed = 1)
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled, seed: seed);
        visit.Arrive();
        visit.Adverts.CompletePendingLoads();
        visit.Manager.auctionPanel.sedan.OpenWin();
        visit.Seconds(0.6f);
        return visit;
    }

    private static FlopPanel Panel(HeadquartersVisit visit) => visit.Manager.flopPanel;

    /// <summary>
    /// Takes the index used in panel.cards; the objects are numbered from one, so index 0 presses
    /// Card1.
    /// </summary>
    private static void Pick(HeadquartersVisit visit, int card) => visit.Press($"{Window}Cards/Card{card + 1}");

    /// <summary>
    /// Needs a card picked beforehand, since the advert button is not interactable until then.
    /// </summary>
    private static void WatchAdvert(HeadquartersVisit visit)
    {
        visit.Press(Window + "Offer/ViewAd");
        visit.Adverts.LastRewarded!.WatchToEnd();
        visit.Seconds(0.1f);
    }

    [Fact]
    public void Every_card_over_many_seeds_hides_a_bonus_from_1_to_29_percent_written_as_it_is()
    {
        var seen = new HashSet<int>();
        for (var seed = 1; seed <= 12; seed++)
        {
            var visit = Opened(seed);
            Assert.Equal(DailyContent.Default.Cards, Panel(visit).cards.Count);
            foreach (var card in Panel(visit).cards)
            {
                Assert.InRange(card.multiple, 1, 29);
                Assert.Equal($"+{card.multiple}%", card.multipleText.Content);
                // Accepts 1 to 29 without a leading zero: "+7%" and "+29%" match, "+07%" and
                // "+30%" do not.
                Assert.Matches(new Regex(@"^\+([1-9]|1\d|2[0-9])%$"), card.multipleText.Content);
                seen.Add(card.multiple);
            }
        }
        // The range check above would also pass if the cards shared one number, so the extremes
        // over the twelve seeds have to come near both ends.
        Assert.True(seen.Min() <= 3 && seen.Max() >= 27, $"the bonuses spread over the range: {seen.Min()} to {seen.Max()}");
    }

    [Fact]
    public void A_card_picked_again_moves_the_frame_and_after_the_turn_no_pick_changes_anything()
    {
        var visit = Opened();
        var panel = Panel(visit);
        var (a, b, c) = (panel.cards[0], panel.cards[1], panel.cards[2]);
        visit.Seconds(0.2f);
        Assert.False(panel.confirm.Interactable, "the advert waits for a pick, though one has loaded");

        Pick(visit, 0);
        Pick(visit, 1);
        Assert.False(a.select.ActiveSelf);
        Assert.True(b.select.ActiveSelf);
        Assert.Same(b, panel.selectedCard);
        Assert.True(panel.confirm.Interactable);

        WatchAdvert(visit);
        // Picked 0.1 seconds after the reward, while the card is still turning; the choice must
        // already be locked.
        Pick(visit, 2);
        Assert.Same(b, panel.selectedCard);
        visit.Seconds(2.5f);

        Assert.True(panel.isSelected);
        Assert.True(panel.continueBtn.ActiveSelf);
        // The parent is the whole offer, so the skip button goes away together with the advert
        // button.
        Assert.False(panel.confirm.Transform.Parent!.GameObject.ActiveSelf);
        // A card turns by scaling its faces in X: the front grows from 0 to 1 while the back
        // shrinks from 1 to 0.
        Assert.Equal(1f, b.mFront.Transform.LocalScale.X, 0.01f);
        Assert.Equal(0f, b.mBack.Transform.LocalScale.X, 0.01f);
        Assert.Equal(b.multiple, SavedState.Multiple.Get());
        Pick(visit, 2);
        Assert.False(c.select.ActiveSelf);
        Assert.Same(b, panel.selectedCard);
        Assert.Equal(0f, c.mFront.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void An_advert_closed_before_its_reward_leaves_the_flop_as_it_was_and_leaving_stores_no_bonus()
    {
        var visit = Opened();
        var panel = Panel(visit);
        Pick(visit, 3);
        visit.Press(Window + "Offer/ViewAd");
        visit.Adverts.LastRewarded!.Close();
        // As long as the wait for a full turn in the test above, so a turn started by mistake
        // would be visible.
        visit.Seconds(2.5f);

        Assert.False(panel.isSelected);
        Assert.Equal(0f, panel.cards[3].mFront.Transform.LocalScale.X, 0.01f);
        // Exists is asked because Get would return 0 for an absent bonus as well.
        Assert.False(SavedState.Multiple.Exists);

        visit.Press(Window + "Offer/Skip");
        visit.Seconds(1.1f);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(SavedState.Multiple.Exists);
        Assert.True(visit.Shown(visit.Manager.gameStartPanel.win!), "leaving goes on to the level start panel");
    }

    [Fact]
    public void A_bonus_waiting_for_the_next_level_keeps_the_flop_closed()
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            // The stored 12 is a bonus not yet used, so OpenWin has to pass over the flop and go
            // straight to the level start panel.
            SavedState.Multiple.Set(12);
        });
        visit.Arrive();

        visit.Manager.auctionPanel.sedan.OpenWin();
        visit.Seconds(0.6f);

        Assert.False(Panel(visit).GameObject.ActiveSelf);
        Assert.True(visit.Shown(visit.Manager.gameStartPanel.win!));
    }
}
