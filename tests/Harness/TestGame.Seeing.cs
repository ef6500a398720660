using System.Diagnostics.CodeAnalysis;

namespace DongHanh.Harness;

public sealed partial class TestGame
{
    static readonly SoftwareRenderer Renderer = new();
    static readonly HashSet<string> Pictured = [];

    static bool TakesPictures => Saboteur.Current is null;

    /// <summary>Whether this game's popups count in artifacts/popups.txt: those that a journey shows on the true server.</summary>
    bool NotesPopups => TakesPictures && Wire is not ScriptedWire;

    /// <summary>The toast's text with its markup, or empty text while there is none.</summary>
    public string Notice => UIThongBao.instance is { IsShown: true } toast ? toast.Text : "";

    /// <summary>What every shown label reads, without markup.</summary>
    public IReadOnlyList<string> Texts =>
        [.. All<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)];

    /// <summary>The shown widgets of a class, in list order, everywhere or below one node.</summary>
    public IReadOnlyList<T> All<T>(Node? within = null) =>
        [.. (within is null ? ScreenCheck.ShownWidgets(Stage) : ScreenCheck.ShownBelow(within)).OfType<T>()];

    public bool IsOpen<T>()
        where T : Node => PopupManage.Find<T>() is { IsShown: true };

    /// <summary>Waits for the popup to be open.</summary>
    public T Popup<T>()
        where T : Node
    {
        PlayUntil(IsOpen<T>, what: $"{typeof(T).Name} is open");
        return PopupManage.Find<T>()!;
    }

    public bool Shows(string part) => Texts.Any(text => text.Contains(part));

    /// <summary>Waits until some label holds the text.</summary>
    public void See(string part, float seconds = 5) => PlayUntil(() => Shows(part), seconds, $"\"{part}\" is shown");

    /// <summary>
    /// Checks the screen, and saves it as artifacts/screens/<paramref name="name"/>.png. A journey also does so by itself
    /// the first time it clicks in a popup.
    /// </summary>
    public void Picture(string name)
    {
        if (TakesPictures)
        {
            Pictured.Add(name);
            Save(name);
        }
        if (NotesPopups)
            PopupsSeen.Note(journey);
        CheckScreen();
    }

    /// <summary>
    /// Checks the screen and, the first time, saves the popup that the pointer is about to act in: one of the HUD's, which
    /// never comes to the front, counts too.
    /// </summary>
    void Look(Widget? target = null)
    {
        if (NotesPopups)
        {
            if ((PopupOf(target) ?? PopupManage.instance.FrontPopup) is { } popup)
                if (PopupsSeen.PictureName(popup) is var name && Pictured.Add(name))
                    Save(name);
            PopupsSeen.Note(journey);
        }
        CheckScreen();
    }

    static PopupBasic? PopupOf(Node? node) => node is null or PopupBasic ? node as PopupBasic : PopupOf(node.Parent);

    void CheckScreen()
    {
        foreach (var fault in ScreenCheck.Faults(Stage))
            Log.Fault(fault);
        Log.AssertNoFaults();
    }

    void Save(string name) => Renderer.SavePng(Stage.Draw(), Stage.WindowSize, Artifacts.Screen(name));

    [DoesNotReturn]
    void Fail(string what)
    {
        Save("failure");
        Assert.Fail($"{what}\nThe screen (artifacts/screens/failure.png) reads: {string.Join(" | ", Texts)}");
    }
}
