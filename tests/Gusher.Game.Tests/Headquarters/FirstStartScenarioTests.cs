/*
 * Plays the opening of the game headless, with one HeadquartersVisit per test that loads the scene
 * over a save holding only what the test wrote. The long scenario is a chain in which each stage
 * needs the one before it: closing the settings, confirming a role, the welcome talk, then the
 * start panel and the scene change. The shorter tests cover a stored name missing from the roster
 * and a repeated confirm. Simulated time has to be stepped between presses, because windows count
 * as shown only once they have scaled up.
 */
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>A first start, through the pointer alone: the role choice with the settings, the roster, the welcome talk, the start panel and the tutorial.</summary>
public class FirstStartScenarioTests
{
    [Fact]
    public void A_first_start_chooses_a_role_meets_the_mayor_and_sets_out_for_the_tutorial()
    {
        var visit = new HeadquartersVisit();
        visit.Seconds(0.7f);
        var choose = visit.Manager.chooseRole;
        Assert.True(visit.Shown(visit.Manager.settingPanel.win), "the settings open with the role choice");
        Assert.True(choose.GameObject.ActiveSelf);
        Assert.False(choose.confirm.Interactable);

        visit.Press(visit.Driver.Element("SettingPanel/Window/Close"));
        visit.Seconds(0.6f);
        // Confirm is not interactable until a role is picked, so this press must leave no stored
        // player.
        visit.Press(choose.confirm.GameObject);
        Assert.False(SavedState.Player.Exists);

        visit.Press(choose.roleList[0]);
        // A second pick replaces the first: only the latest role keeps its talk bubble, and it is
        // the one stored on confirm.
        visit.Press(choose.roleList[1]);
        Assert.False(choose.roleList[0].Transform.Find(ChooseRole.TalkName)!.GameObject.ActiveSelf);
        Assert.True(choose.roleList[1].Transform.Find(ChooseRole.TalkName)!.GameObject.ActiveSelf);
        Assert.True(choose.confirm.Interactable);
        visit.Press(choose.confirm.GameObject);
        Assert.Equal("Eliza", SavedState.Player.Get());

        visit.Arrive();
        var rows = visit.Manager.playerInfoList;
        Assert.Same(rows.Single(r => r.GameObject.Name == "Eliza"), visit.Manager.selectedPlayerInfo);
        // The chosen player's row is moved to the top of the roster.
        Assert.Equal(0, visit.Manager.selectedPlayerInfo!.Transform.GetSiblingIndex());
        Assert.All(rows, row => Assert.Equal(SettleFigures.Money(10000), row.totalCoinText.Content));
        Assert.All(rows, row => Assert.True(row.GameObject.ActiveSelf));
        Assert.Equal(HeadquartersContent.Default.RosterShownX, visit.Manager.infos.AnchoredPosition.X, 0.01f);

        var talk = visit.Manager.welcomePanel;
        Assert.True(talk.GameObject.ActiveSelf);
        visit.Seconds(0.6f);
        // One press on the cover ends each step; the 1.1 seconds let the next bubble grow past the
        // 0.99 scale that Shown asks for, or let the panel close after the last one.
        for (var step = 0; step < talk.talkList.Count; step++)
        {
            Assert.True(visit.Shown(talk.talkList[step]), $"bubble {step}");
            Assert.True(talk.buildingList[step].highlight.ActiveSelf);
            visit.Press(talk.GameObject.Transform.Find("Cover")!.GameObject);
            visit.Seconds(1.1f);
        }
        Assert.False(talk.GameObject.ActiveSelf);
        Assert.True(SavedState.TalkGuide.IsSet);
        Assert.False(visit.Manager.selectPanel.GameObject.ActiveSelf && ComingPanel.Instance.IsOpen, "no building panel opened during the talk");

        var start = visit.Manager.gameStartPanel;
        Assert.Same(start.guideWindow, start.win);
        Assert.True(visit.Shown(start.guideWindow));
        visit.Press(start.guideWindow.Transform.Find("Buttons/Play")!.GameObject);
        Assert.True(visit.Manager.transition.ActiveSelf);
        visit.Seconds(1.2f);
        Assert.Equal(LevelScenes.GuideName, visit.Scene);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Nobody")]
    public void A_stored_player_the_roster_does_not_have_opens_the_role_choice_again(string stored)
    {
        // The name is written before the scene loads, so the scene's start already meets it.
        var visit = new HeadquartersVisit(() => SavedState.Player.Set(stored));
        visit.Arrive();

        Assert.True(visit.Manager.chooseRole.GameObject.ActiveSelf);
        Assert.Null(visit.Manager.selectedPlayerInfo);
    }

    [Fact]
    public void Confirm_pressed_twice_builds_the_roster_once()
    {
        var visit = new HeadquartersVisit();
        visit.Seconds(0.7f);
        visit.Press(visit.Driver.Element("SettingPanel/Window/Close"));
        visit.Seconds(0.6f);
        var choose = visit.Manager.chooseRole;
        visit.Press(choose.roleList[2]);
        // Called directly, with no frame stepped in between, so the second call arrives before the
        // first one's effects have played out.
        choose.ConfirmSelected();
        choose.ConfirmSelected();
        visit.Arrive();

        Assert.Equal(1, visit.Sounds("Confirm"));
        Assert.Equal("Hassan", visit.Manager.playerName);
    }
}
