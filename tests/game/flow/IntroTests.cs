/*
 * Plays two hard missions in one game to show that the popup's free claim is offered only for the
 * first, while the claim after it costs a video. Both must run in the same game, because the rule
 * depends on what the first mission left behind.
 */
namespace Rookfall.Tests;

public sealed class IntroTests
{
    [Fact]
    public void The_first_hard_target_gives_a_med_kit_and_later_ones_ask_for_a_video()
    {
        using var game = new Drill { Style = MissionStyleType.Hard }.Begin();
        var first = game.Mission;
        game.Run(3);
        Assert.Equal([first.HardTargetPopup_ClaimBtn_Free], game.PressableButtons());
        Assert.False(game.Agent.Moving);

        game.Tap(first.HardTargetPopup_ClaimBtn_Free);
        game.RunUntilInCover();
        Assert.All(game.MissionUi.NumberOfHealthBoxText, text => Assert.Equal("1", text.Text));

        MissionDataManager.instance!.ActivateLevel();
        // Both conditions are needed so that game.Mission is not read between the end of the old
        // mission and the arrival of the new one.
        game.RunUntil(() => first.IsDestroyed && GameManager.instance is not null);
        game.RunUntilCanTap(game.Mission.HardTargetPopup_NoThanks);
        Assert.False(game.CanTap(game.Mission.HardTargetPopup_ClaimBtn_Free));
        game.TapAndWatch(game.Mission.HardTargetPopup_ClaimBtn);
        game.RunUntilInCover();

        Assert.Equal(2, game.MedKits);
    }
}
