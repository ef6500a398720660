/*
 * Plays random input against the game. Act does one weighted action and then lets a few frames
 * pass, and Roam moves the player to some map and NPC. Choices are drawn from one seeded Random,
 * so the number and order of draws decide the whole run: adding, removing or reordering a draw
 * changes what an old seed replays. Reachable supplies widgets that a pointer could really hit,
 * and the actions click through pixels as a player would.
 */
using DongHanh.Content.Maps;

namespace DongHanh.Journeys;

/// <summary>A player without a plan. The same seed plays the same game.</summary>
sealed class Monkey(TestGame game, int seed)
{
    /// <summary>
    /// Inputs that parsers and labels tend to stumble over: blanks, a negative, a fraction, the
    /// largest int and a number far beyond it, markup, format marks and a text of 300 letters.
    /// </summary>
    static readonly string[] Words =
    [
        "",
        " ",
        "0",
        "1",
        "3",
        "-1",
        "99",
        "2147483647",
        "99999999999999999999",
        "1.5",
        "123456",
        "xin chào",
        "<b><size=900>to",
        "{0} \"'\\ %s &x=../",
        "/auto",
        TestGame.UserName,
        new('ế', 300),
    ];

    static readonly Key[] Keys =
    [
        Key.Enter,
        Key.Escape,
        Key.Tab,
        Key.Space,
        Key.Backspace,
        Key.Digit1,
        Key.Digit2,
        Key.F1,
    ];

    readonly Random random = new(seed);
    /// <summary>
    /// Counted by NameOf and not by widget, so a button keeps its count when its screen is built
    /// anew.
    /// </summary>
    readonly Dictionary<string, int> clicks = [];

    InputSystem Input => game.Stage.Input;

    public void Act()
    {
        // The arms are tried in order, so each weight is the gap to the bound before: 66 in 100
        // click a button, 6 a pixel, 7 drag, 3 scroll, 10 type, 3 press a key and 5 walk.
        Action action = random.Next(100) switch
        {
            < 66 => ClickButton,
            < 72 => () => game.Click(AnyPixel()),
            < 79 => Drag,
            < 82 => () => Input.Scroll(random.Next(-5, 6)),
            < 92 => Type,
            < 95 => () => game.Press(Any(Keys)),
            _ => Walk,
        };
        action();
        game.Step(random.Next(1, 10));
    }

    /// <summary>Drops in on some NPC of some map, since aimless walking would hardly leave the village square.</summary>
    public void Roam()
    {
        // Sorted by id, so that the same draw names the same map on each run.
        var maps = MapFile.All.Where(map => map.Points.ContainsKey("arrival")).OrderBy(map => map.Id).ToList();
        var map = random.Next(2) == 0 ? nameof(MapScene.MapMain) : Any(maps).Id;
        // Auto-play set to log out after a while may do so on the way; the next round logs in again.
        game.Travel(map, orElse: () => game.IsAtLogin);
        if (game.IsAtLogin)
            return;
        if (game.Stage.World.FindAll<NPCBasic>().Where(npc => npc.IsShown).ToList() is [_, ..] npcs)
            game.PlaceAt(Any(npcs).WorldPosition - Vector2.UnitY);
    }

    // Of a few buttons it takes the least worn, which leads it deeper into the screens than pure chance would.
    void ClickButton()
    {
        if (Reachable<Button>(4) is not [_, ..] buttons)
            return;

        // MinBy keeps the first of equals and the list is shuffled, so ties fall at random: with
        // counts 5, 2, 2 and 7, the first of the two at 2 is clicked.
        var button = buttons.MinBy(each => clicks.GetValueOrDefault(NameOf(each)))!;
        clicks[NameOf(button)] = clicks.GetValueOrDefault(NameOf(button)) + 1;
        game.Click(game.PixelOf(button));
    }

    void Drag()
    {
        // About half of the drags try to start on a button; without a reachable one they start
        // anywhere.
        var from = random.Next(2) == 0 && Reachable<Button>(1) is [var button] ? game.PixelOf(button) : AnyPixel();
        Input.MovePointer(from);
        Input.PressPointer();
        for (var moves = random.Next(1, 4); moves > 0; moves--)
        {
            game.Step(random.Next(1, 8));
            Input.MovePointer(AnyPixel());
        }
        Input.ReleasePointer();
    }

    void Type()
    {
        if (Reachable<TextField>(1) is not [var field])
            return;

        game.Click(game.PixelOf(field));
        // Three times in four the old text is selected first and gets replaced; otherwise the new
        // text joins it.
        if (random.Next(4) > 0)
            game.Press(Key.A, KeyModifiers.Control);
        Input.Type(Any(Words));
        if (random.Next(3) == 0)
            game.Press(Key.Enter);
    }

    /// <summary>
    /// The upper bound is exclusive, so each axis gets -1, 0 or 1, and standing still is possible.
    /// </summary>
    void Walk() => game.Walk(new(random.Next(-1, 2), random.Next(-1, 2)), random.NextSingle());

    /// <summary>
    /// Shuffles first and tests lazily, so the hit test stops once enough widgets are found. A hit
    /// on something inside the widget, such as a button's label, counts; a widget covered by
    /// another is left out.
    /// </summary>
    List<T> Reachable<T>(int atMost)
        where T : Widget =>
        [
            .. game.All<T>()
                .OrderBy(_ => random.Next())
                .Where(widget =>
                    Pointer.WidgetAt(game.PixelOf(widget)) is { } hit && (hit == widget || hit.IsBelow(widget))
                )
                .Take(atMost),
        ];

    string NameOf(Button button) => game.All<Label>(button) is [var label, ..] ? label.PlainText : button.Name;

    Vector2 AnyPixel() => game.Stage.WindowSize * new Vector2(random.NextSingle(), random.NextSingle());

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
