/*
 * Walks the grid game through its first stage over HTTP. Refused moves come first, while the piece
 * still stands in its starting corner, then a fixed route leads to the exit and the board is
 * fetched again to see the next stage.
 */
namespace DongHanh.LocalServer.Tests;

public sealed class GridWalkTests : ServerTest
{
    [Fact]
    public async Task A_step_off_the_board_or_an_unknown_way_spends_nothing_and_the_exit_lays_out_the_next_stage()
    {
        var an = await SignUp();
        var board = await an.Json("POST MatCanhs/");
        Assert.Equal(
            (1, 4, 0, 25),
            ((int)board["Lv"]!, (int)board["X"]!, (int)board["Y"]!, board["CellRespones"]!.AsArray().Count)
        );
        var steps = (int)board["Turn"]!;

        // From the corner at X 4, Y 0, directions 1 and 2 lead off the board, and 7 is no
        // direction.
        foreach (var refused in new object[] { new { direction = 1 }, new { direction = 2 }, new { direction = 7 } })
            await an.Refused("POST MatCanhs/move", refused);
        Assert.Equal(steps, Read(an, GridWalk.StepsLeft));

        var gems = Read(an, me => me.Balance(Currency.COIN));
        // Up the left column, then along the top row: the exit is the top right corner.
        int[] way = [0, 0, 0, 0, 3, 3, 3, 3];
        foreach (var direction in way)
            await an.Ok("POST MatCanhs/move", new { direction });
        board = await an.Json("POST MatCanhs/");
        Assert.Equal((2, 4, 0), ((int)board["Lv"]!, (int)board["X"]!, (int)board["Y"]!));
        // The step budget carries over into stage 2, less the 8 steps walked.
        Assert.Equal(steps - way.Length, (int)board["Turn"]!);
        Assert.True(Read(an, me => me.Balance(Currency.COIN)) >= gems + 10);
    }
}
