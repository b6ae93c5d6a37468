/*
 * Checks that the controls for clearing a puzzle and resetting moves appear on the board when
 * DeveloperMode is set and are absent otherwise.
 */
using Varnelo.Play;

namespace Varnelo.Tests.Play;

public class DeveloperControlsTests : PlayFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clear_and_reset_controls_are_on_the_board_only_when_the_launch_asks_for_them(bool developer)
    {
        // The options must be registered before the board opens, since the controls are expected
        // on it from the start.
        Host.World.Services.Add(new PlayOptions { DeveloperMode = developer, FewestMovesSolver = TestWorlds.SharedPlay.FewestMovesSolver });
        var playing = OpenInPlay(side: 3, shuffle: 6);
        var clear = playing.Node.Find("DeveloperControls/Btn_Guoguan");
        Assert.Equal(developer, clear != null);
        Assert.Equal(developer, playing.Node.Find("DeveloperControls/Btn_ResetMoves") != null);
        if (clear == null) return;

        Host.Tap(clear);
        Assert.Equal(Playing.PuzzleState.Solved, playing.state);
        Assert.Equal(3, Info.mGamePuzzleGetStarList[1][0]); // cleared with no move made
    }
}
