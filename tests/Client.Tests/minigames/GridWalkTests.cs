/*
 * Tests the grid-walk screen UIMatCanh, which asks for a board when opened and sends a move when
 * the player picks a direction. A move onto the exit passes through a yes/no prompt first, and
 * after a yes the screen asks for a board again. The wire answers both requests by the same route,
 * so the test must swap the scripted reply before it confirms.
 */
namespace DongHanh.Client.Tests.MiniGames;

public sealed class GridWalkTests : IDisposable
{
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    // The player stands at (0, 3); the exit lies to the right and an empty cell below.
    static object Board() =>
        new
        {
            Lv = 1,
            Turn = 5,
            X = 0,
            Y = 3,
            CellRespones = new[]
            {
                new
                {
                    // X counts downwards and Y to the right, so (0, 4) is the cell to the right of
                    // the player at (0, 3).
                    X = 0,
                    Y = 4,
                    Type = (int)MatCanhType.POINT_END,
                },
                new
                {
                    X = 1,
                    Y = 3,
                    Type = (int)MatCanhType.NONE,
                },
            },
        };

    [Fact]
    public void A_step_onto_the_exit_is_asked_first_and_only_yes_sends_it_and_lays_the_next_board()
    {
        wire.Reply("POST MatCanhs/", Board());
        wire.Reply(
            "POST MatCanhs/move",
            new
            {
                X = 0,
                Y = 4,
                Turn = 4,
            }
        );
        using var game = TestGame.Playing(wire);
        var board = PopupManage.Open<UIMatCanh>();
        game.PlayUntil(() => board.matCanhData is not null, what: "the board");
        var token = board.pMatCanh;
        // Up is closed because the player stands in row 0. Left is open although the board lists
        // no cell there.
        Assert.Equal(
            (false, true, true, true),
            (token.btnUp.IsActive, token.btnDown.IsActive, token.btnLeft.IsActive, token.btnRight.IsActive)
        );

        game.Click(token.btnRight);
        game.See("Bạn có muốn qua cảnh tiếp theo");
        // Closing the prompt counts as a no. The half second gives a wrongly sent move time to
        // show up on the wire.
        PopupManage.Find<UIXacNhanYesNo>()!.Close();
        game.Play(0.5f);
        Assert.Empty(wire.RequestsTo("POST MatCanhs/move"));

        // Past the exit the next scene's board is laid, where the player starts again.
        wire.Reply(
            "POST MatCanhs/",
            new
            {
                Lv = 2,
                Turn = 4,
                X = 2,
                Y = 2,
                CellRespones = new[]
                {
                    new
                    {
                        X = 0,
                        Y = 4,
                        Type = (int)MatCanhType.BAG,
                    },
                },
            }
        );
        game.Click(token.btnRight);
        game.Click("Có");
        game.PlayUntil(() => board.matCanhData!.Lv == 2, what: "the next scene's board");
        // Direction 3 is the step to the right. The two board requests are the one made on opening
        // and the one made after the exit.
        Assert.Equal(3, Assert.Single(wire.RequestsTo("POST MatCanhs/move")).Body.Int("direction"));
        Assert.Equal(2, wire.RequestsTo("POST MatCanhs/").Count);
        Assert.Equal((2, 2), (board.matCanhData!.X, board.matCanhData.Y));
        // In row 0 the index of a cell equals its Y, so the bag at (0, 4) is item 4.
        Assert.Equal(MatCanhType.BAG, board.itemMatCanhs[4].typeItemMatCanh);
        // At (2, 2) no edge is next to the player, so up is open now as well.
        Assert.Equal(
            (true, true, true, true),
            (token.btnUp.IsActive, token.btnDown.IsActive, token.btnLeft.IsActive, token.btnRight.IsActive)
        );
    }

    [Fact]
    public void A_board_that_does_not_come_closes_the_screen_with_the_failure()
    {
        // The 400 stands in for the first board, so the screen has nothing to lay and must close
        // itself while the reason stays visible.
        wire.Reply("POST MatCanhs/", "Sự kiện đã kết thúc.", 400);
        using var game = TestGame.Playing(wire);
        var board = PopupManage.Open<UIMatCanh>();
        game.See("Sự kiện đã kết thúc.");
        Assert.False(board.IsShown);
    }
}
