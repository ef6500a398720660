/*
 * Solves and fails the human check as a player would, with the server's own Check as the key to
 * the answers. Ask opens a check on the server and returns it, so a test can work out where to
 * drag or what to type.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class CaptchaJourneys
{
    [Fact]
    public void Both_checks_can_be_solved_by_hand()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);

        var puzzle = Ask(game);
        var popup = game.Popup<UICaptcha>();
        game.Picture("UICaptcha");
        var (picture, slider) = (
            game.All<Image>(popup).First(image => image.Sprite is ImageSprite),
            game.All<Slider>(popup)[0]
        );
        var scale = game.Stage.Canvas.PixelsPerUnit;
        // The hole is measured down from the picture's top left corner while world y grows
        // upwards, hence the flipped sign: a hole at (30, 40) lies at corner + (30, -40). The
        // scale turns units into pixels.
        game.Drag(
            game.All<PieceCaptcha>()[0],
            (picture.WorldBounds.At(Vector2.UnitY) + puzzle.Hole!.Value * new Vector2(1, -1)) * scale
        );
        // The angle is used as a percentage of the slider's length, so 25 is dropped a quarter of
        // the way along.
        game.Drag(slider, slider.WorldBounds.At(new(puzzle.Angle / 100, 0.5f)) * scale);
        game.Picture("UICaptcha-solved");
        game.Click("OK");
        game.See("Xác minh thành công");

        game.Play(3);
        game.Answer(Ask(game).Code!, "OK");
        game.See("Xác minh thành công");
    }

    [Fact]
    public void Two_wrong_answers_and_one_that_never_comes_end_at_the_login_screen()
    {
        using var wire = new LiveWire();
        using var game = TestGame.Playing(wire);

        Ask(game);
        game.Click("OK");
        game.See("Chưa đúng rồi");
        game.Answer("0000", "OK");
        game.Popup<UICaptcha>();

        game.PlayUntil(game.IsOpen<UILogin>, 95);
    }

    static Captchas.Check Ask(TestGame game)
    {
        var check = game.OnServer(me =>
        {
            var captchas = me.World.Feature<Captchas>();
            captchas.Ask(me);
            return captchas.OpenFor(me)!;
        });
        // Gives the popup time to open on the client.
        game.Play(0.3f);
        return check;
    }
}
