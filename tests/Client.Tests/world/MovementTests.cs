/*
 * Checks how the avatar and other characters move: by held keys, along a path sent by the server,
 * against the collision map and in short steps aside. xUnit builds a new instance for each test,
 * so each has its own ScriptedWire, and a TestGame on that wire supplies the frames. LimitMap is
 * called through static methods, so the test of it creates a game first and then loads its own
 * masks.
 */
namespace DongHanh.Client.Tests;

public sealed class MovementTests
{
    readonly ScriptedWire wire = new();

    [Fact]
    public void A_held_direction_is_repeated_and_leads_a_silent_server_only_a_little()
    {
        using var game = TestGame.Playing(wire);
        wire.Emitted.Clear();
        game.Stage.Input.PressKey(Key.Up, default);
        game.Stage.Input.PressKey(Key.Left, default);
        game.Play(0.9f);

        // After 0.9 seconds without an answer from the server, the avatar is 0.6 units ahead of
        // its start.
        Assert.Equal(0.6f, Vector2.Distance(GameSetting.PosStartLogin, game.Avatar.Position), 0.001f);
        Assert.True(game.Avatar.FacePlayer);
        GameManager.instance.ShowMenuTienIch(false);
        GameManager.instance.ShowMenuTienIch(true);
        game.Play(1);
        Assert.Equal([21, 21, 21, 21, 21, 16], wire.EmitsOf("POSITION").Select(mask => mask.As<int>()));
        // The server confirmed no step, so the predicted lead is given up and the avatar ends
        // exactly where it began.
        Assert.Equal(GameSetting.PosStartLogin, game.Avatar.Position);
    }

    [Fact]
    public void The_avatar_walks_a_path_of_the_server_with_moving_legs()
    {
        using var game = TestGame.Playing(wire);
        game.PlaceAt(new(1, -2.5f));
        // Read as hundredths, the first two numbers are the point (1.5, -2.5), level with the
        // avatar and half a unit to its right, which gives the upper bound below.
        wire.Push("AUTO_PATH", new { p = "150,-250,300" });
        game.Step(5);

        Assert.InRange(game.Avatar.Position.X, 1.1f, 1.5f);
        Assert.Equal("walk", game.Avatar.animationPlayer.currentAnim);
    }

    [Fact]
    public void A_slanting_step_slides_along_a_wall_and_a_bad_mask_leaves_only_the_rectangle()
    {
        using var game = new TestGame(wire);
        // Four by two cells need eight bits, so one byte is enough, and 0xF0 sets four of them, as
        // many as one row has.
        LimitMap.ApplyCollisionMask(1, 0, 0, 4, 2, Convert.ToBase64String([0xF0]), true, -5, -5, 5, 5);
        // The second argument is an offset: x goes from 0.5 to 2.5, while the y part is stopped
        // and stays at 0.5.
        Assert.Equal(
            new(2.5f, 0.5f),
            LimitMap.ResolveMove(new(0.5f, 0.5f), new(2, 2)),
            (a, b) => Vector2.Distance(a, b) < 0.001f
        );
        // This point is left of the mask, which starts at x = 0, but inside the rectangle, so it
        // is free.
        Assert.False(LimitMap.IsBlocked(-0.5f, 1.5f));

        game.Log.Allow("COLLISION_MAP");
        // The first text does not decode; the second is one byte short, since 100 cells need 13
        // bytes and 12 hold 96 bits. If its set bits were used, (5, 1) would be blocked.
        foreach (var mask in new[] { "not base64!", Convert.ToBase64String([.. Enumerable.Repeat((byte)255, 12)]) })
        {
            LimitMap.ApplyCollisionMask(1, 0, 0, 10, 10, mask, true, -5, -5, 5, 5);
            Assert.False(LimitMap.IsBlocked(5, 1));
            Assert.True(LimitMap.IsBlocked(5.01f, 1));
        }
        Assert.Contains("COLLISION_MAP: thiếu dữ liệu 12B cho 10x10", game.Log.Lines);
    }

    [Theory]
    [InlineData("dodge", -0.75f)]
    [InlineData("left", -0.75f)]
    [InlineData("right", 0.75f)]
    public void A_step_aside_goes_and_comes_back(string step, float aside)
    {
        using var game = new TestGame(wire);
        var identity = game.Stage.World.Add(new Node()).AddComponent(new NetworkIdentityCharater());
        Action act = step switch
        {
            "dodge" => () => identity.SetNe(-1),
            "left" => identity.SetMoveLeftPokemon,
            _ => identity.SetMoveRightPokemon,
        };
        act();
        game.Play(0.5f);
        // The step is at its full 0.75 after half a second; one second later the node must be back
        // at exactly zero, with no remainder.
        Assert.Equal(aside, identity.Node.Position.X, 0.001f);
        game.Play(1);
        Assert.Equal(Vector2.Zero, identity.Node.Position);
    }
}
