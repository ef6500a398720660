/*
 * Opens the grid board from its NPC at the fair and takes one step to the right. It checks that
 * the arrows follow the token's position, and that the server's count of steps falls by one.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class GridWalkJourneys : QuietJourney
{
    [Fact]
    public void The_board_offers_only_steps_that_stay_on_it_and_a_step_spends_one_of_the_days_steps()
    {
        using var game = TestGame.Playing(wire);
        TrialJourneys.WalkToTheFair(game);
        game.WalkTo<NPCMatCanh>();
        game.Picture("KhuVuiChoi-gridwalk");
        game.Click("Vào Mật Cảnh");
        var board = game.Popup<UIMatCanh>();
        game.PlayUntil(() => board.matCanhData is not null, what: "the board");
        var token = board.pMatCanh;
        // X is the row and Y the column: a step right leads from (4, 0) to (4, 1). At the start,
        // down and left would leave the board, so those two arrows are hidden.
        Assert.Equal((4, 0), (board.matCanhData!.X, board.matCanhData.Y));
        Assert.Equal(
            (true, false, false, true),
            (token.btnUp.IsActive, token.btnDown.IsActive, token.btnLeft.IsActive, token.btnRight.IsActive)
        );
        game.Play(0.5f);
        game.Picture("UIMatCanh");

        var left = game.OnServer(GridWalk.StepsLeft);
        game.Click(token.btnRight);
        game.PlayUntil(() => board.matCanhData.Y == 1, what: "the step");
        Assert.Equal(left - 1, game.OnServer(GridWalk.StepsLeft));
        Assert.True(token.btnLeft.IsActive);
        // The token is moved by making it a child of the cell it stands on.
        Assert.Same(board.itemMatCanhs.Single(cell => (cell.X, cell.Y) == (4, 1)), token.Parent);
        game.AssertWallet();
    }
}
