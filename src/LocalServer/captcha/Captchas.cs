/*
 * Counts a hunter's kills and, at the configured number, asks a question that must be answered in
 * time. Ask stores the expected answer in open and sets a timer; both answer handlers and the
 * timer end in Judge. Judge closes the check, then resets the count, asks again with one more
 * miss, or bars the character from battle.
 */
namespace DongHanh.LocalServer;

/// <summary>Checks now and then that a hunter is human, by turns with a puzzle and a number. Three misses end the session's battles.</summary>
public sealed class Captchas(World world, Logins logins)
{
    const int Seconds = 90;
    const int MissesAllowed = 3;
    const float PixelsOff = 22;
    const float DegreesOff = 10;

    /// <summary>
    /// Holds at most one check per character, by character id.
    /// </summary>
    readonly Dictionary<string, Check> open = [];

    /// <summary>What the character has been asked and has not answered yet.</summary>
    public Check? OpenFor(Character character) => open.GetValueOrDefault(character.Id);

    /// <summary>
    /// Call it only when no check is open, as Count and Judge do. The timer of an overwritten check
    /// would keep running and judge its successor.
    /// </summary>
    public void Ask(Character character, int misses = 0)
    {
        var dice = world.Dice;
        // Two seconds longer than the client is told, which leaves room for an answer sent at the
        // last moment. Running out counts as a miss.
        var timeOut = world.After(Seconds + 2, () => Judge(character, _ => false));
        // Retries count as well, so a missed puzzle is followed by a number.
        if (character.State<Vigil>().Asked++ % 2 == 0)
        {
            // The client's slider starts at 50, which must not be the answer.
            var (hole, angle) = (CaptchaPictures.PickHole(dice), 50 + dice.Pick([-1, 1]) * dice.Between(20, 42));
            // The angle lies in 8 to 30 or 70 to 92, at least 20 from the slider's start and so
            // beyond the 10 degrees allowed.
            var (image, piece) = CaptchaPictures.Puzzle(hole, angle, dice);
            open[character.Id] = new(misses, timeOut) { Hole = hole, Angle = angle };
            character.Send(
                "CAPTCHA",
                new
                {
                    image,
                    piece,
                    s = Seconds,
                }
            );
        }
        else
        {
            var code = $"{dice.Between(1000, 9999)}";
            open[character.Id] = new(misses, timeOut) { Code = code };
            character.Send("CAPTCHA_NUMBER", new { image = CaptchaPictures.Number(code, dice), s = Seconds });
        }
    }

    [Listen]
    void Count(MonsterKilled kill)
    {
        var hunter = kill.Character;
        if (
            !hunter.IsResident
            && ++hunter.State<Vigil>().Kills >= GameSettings.Numbers["KILLS_PER_CAPTCHA"]
            && OpenFor(hunter) is null
        )
            Ask(hunter);
    }

    /// <summary>
    /// Place and angle must both fit: 15 across and 10 down is about 18 pixels off, which passes.
    /// Answering a number check here is a miss, because its Hole is null.
    /// </summary>
    [On("CAPTCHA")]
    void AnswerPuzzle(Character me, float x, float y, float angle) =>
        Judge(
            me,
            check =>
                check.Hole is { } hole
                && Vector2.Distance(hole, new(x, y)) <= PixelsOff
                && Math.Abs(angle - check.Angle) <= DegreesOff
        );

    [On("CAPTCHA_NUMBER")]
    void AnswerNumber(Character me, string value = "") => Judge(me, check => value.Trim() == check.Code);

    void Judge(Character character, Func<Check, bool> isRight)
    {
        // Removing first makes each check count once: a second or late answer finds nothing and is
        // ignored.
        if (!open.Remove(character.Id, out var check))
            return;

        // Otherwise the old timer would fire during the retry and judge that instead.
        check.TimeOut.Cancel();
        if (isRight(check))
        {
            character.State<Vigil>().Kills = 0;
            character.Notify("Xác minh thành công. Chúc bạn chơi vui!");
        }
        else if (check.Misses + 1 >= MissesAllowed)
        {
            // A client that ignores the order must not hunt on.
            logins.BarFromBattle(character);
            character.Send("LOG_OUT");
        }
        else if (character.Player is not null)
        {
            character.Warn("Chưa đúng rồi, bạn thử lại nhé.");
            // Misses of 0 and 1 lead here; a check that already carries 2 ends in the bar above.
            Ask(character, check.Misses + 1);
        }
    }

    /// <summary>
    /// A puzzle sets Hole and Angle, a number only Code.
    /// </summary>
    public sealed record Check(int Misses, Appointment TimeOut)
    {
        public Vector2? Hole { get; init; }
        public float Angle { get; init; }
        public string? Code { get; init; }
    }

    sealed class Vigil
    {
        /// <summary>
        /// Goes back to zero only on a right answer.
        /// </summary>
        public int Kills { get; set; }
        public int Asked { get; set; }
    }
}
