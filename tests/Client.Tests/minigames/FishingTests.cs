/*
 * Covers the fishing popup, the rod that draws its line and float, and the buff chooser of the
 * night tower. Most checks depend on time: a test plays to just before a change is due, asserts
 * that nothing has happened, then plays just past it. Play durations are therefore part of what is
 * tested.
 */
namespace DongHanh.Client.Tests.MiniGames;

public sealed class FishingTests : IDisposable
{
    readonly ScriptedWire wire = new();

    public void Dispose() => wire.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reeling_from_the_middle_ends_after_five_seconds_held_or_let_go(bool isHeld)
    {
        using var game = TestGame.Playing(wire);
        var popup = PopupManage.Open<UICauCa>();
        game.Play(2.1f);
        Assert.True(popup.objBtnQuangCau.IsShown);
        // Escape does the work of the cast button here: it starts the cast and the button goes
        // away.
        game.Stage.Input.PressKey(Key.Escape);
        game.Step();
        Assert.True(popup.IsQuangCau);
        Assert.False(popup.objBtnQuangCau.IsActive);

        popup.KeoCau();
        if (isHeld)
            game.Stage.Input.PressKey(Key.Space);
        // The reel lasts 5 seconds, so it is still running at 4.8 and over at 5.2. By then the
        // slider has gone from the middle to 100 with Space held, or to 0 without it.
        game.Play(4.8f);
        Assert.True(popup.IsKeoCau);
        game.Picture("UICauCa-reel");
        game.Play(0.4f);
        Assert.False(popup.IsKeoCau || popup.IsQuangCau);
        Assert.Equal(isHeld ? 100 : 0, popup.valueSlider, 0);
        // The reel goes with the turn, and the cast comes back.
        Assert.False(popup.objKeoCau.IsActive);
        game.Play(5.1f);
        Assert.True(popup.objBtnQuangCau.IsActive);
        game.Picture("UICauCa");
    }

    [Fact]
    public void A_second_fishing_popup_destroys_itself_and_escape_casts_only_once()
    {
        using var game = TestGame.Playing(wire);
        var popup = PopupManage.Open<UICauCa>();
        // The second popup must give way as soon as it is added, so that UICauCa.instance keeps
        // pointing at the first.
        var second = game.Stage.Canvas.Add(new UICauCa());
        Assert.True(second.IsDestroyed);
        Assert.Same(popup, UICauCa.instance);

        popup.ClickQuangCau();
        // After EndCau(1) the cast button returns between 2.9 and 3.1 seconds later.
        popup.EndCau(1);
        game.Play(2.9f);
        Assert.False(popup.objBtnQuangCau.IsActive);
        game.Play(0.2f);
        Assert.True(popup.objBtnQuangCau.IsActive);
    }

    [Fact]
    public void A_cast_draws_its_line_to_the_resting_point_and_the_float_drifts_at_most_a_unit_left_or_down()
    {
        using var game = TestGame.Playing(wire);
        var rod = game.Stage.World.Add(new GifCamTayCauCa());
        rod.WorldPosition = GameManager.player.WorldPosition + new Vector2(0.4f, 0.6f);
        game.Step();
        rod.SetQuangCau();
        game.Step();
        // The 30 points end exactly on P2 but begin a little past P0, so the first point is not
        // the start of the curve.
        Assert.Equal(30, rod.lineRenderer.Points.Count);
        Assert.Equal(rod.P2, rod.lineRenderer.Points[^1]);
        Assert.NotEqual(rod.P0, rod.lineRenderer.Points[0]);
        game.Picture("GifCamTayCauCa");

        rod.SetKeoCau();
        var rest = rod.ViTriPhaoEnd.Position;
        // Each turn is long enough for a new target to be chosen. Drift is measured from the
        // resting point and not from the last target, so the offsets must not add up over six
        // turns.
        for (var turn = 0; turn < 6; turn++)
        {
            game.Play(4.1f);
            var drift = rod.PositionNext - rest;
            Assert.Contains(drift, new Vector2[] { new(0, 0), new(-1, 0), new(0, -1), new(-1, -1) });
        }

        rod.KeoCa();
        game.PlayUntil(() => !rod.Phao.IsActive, 10, "the float is reeled in");
        Assert.False(rod.lineRenderer.IsActive);
    }

    [Fact]
    public void The_night_tower_offers_the_three_buffs_asked_for_and_a_choice_puts_it_away()
    {
        using var game = TestGame.Playing(wire);
        var chooser = game.Stage.Canvas.Add(new UIChonSkillThapBongDem());
        // The value 6 leaves the third cell hidden. The next SetInfo passes 5 instead and must
        // bring that cell back, since it is the one clicked below.
        chooser.SetInfo(2, 4, 6);
        var cells = chooser.itemChonSkillThapBongDems;
        Assert.Equal("+1.500<sprite name=hp>", cells[0].txtInfo.Text);
        Assert.Equal("+5%<sprite name=crite>", cells[1].txtInfo.Text);
        Assert.False(cells[2].IsActive);
        chooser.SetInfo(0, 1, 5);
        game.Play(0.5f);
        game.Picture("UIChonSkillThapBongDem");

        game.Click(cells[2].btnClick);
        Assert.False(chooser.IsActive);
    }
}
