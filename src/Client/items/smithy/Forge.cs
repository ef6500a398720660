/*
 * Frames the anvil with two notes and a verdict banner. Heat shows the piece and both notes, Cool
 * hides them, and either one clears the verdict of the last blow. Strike passes the outcome to the
 * anvil and brings up the banner later, so Heat or Cool has to come between two blows for the
 * banner to start hidden.
 */
namespace DongHanh.Client.Items;

/// <summary>The smithy's hearth: the piece on the anvil between what it is and what it would become, and the verdict.</summary>
public sealed class Forge : Widget
{
    readonly Anvil anvil;
    readonly Widget[] notes;
    readonly Label verdict = Styled(TextStyles.Critical).Centred().OneLine();
    readonly PopIn banner;

    public Forge(Widget piece, Label before, Label after)
    {
        anvil = new(piece);
        notes = [Note("Hiện tại", before).At(Anchor.Left, 20), Note("Cấp kế tiếp", after).At(Anchor.Right, -20)];
        banner = new PopIn(verdict).Floating(Anchor.Bottom, 0, 24);
        ClipsChildren = true;
        Add(new Image(Art("ui/forge")) { Fit = ImageFit.Cover, Padding = 4 });
        foreach (var note in notes)
            Add(note);
        Add(anvil.At(Anchor.Bottom, 0, 16));
        Add(new Widget { Background = Surfaces.Rim });
        Add(banner);
    }

    public void Cool() => SetHot(false);

    public void Heat() => SetHot(true);

    public void Strike(bool isSuccess)
    {
        anvil.Strike(isSuccess);
        verdict.Style = isSuccess ? TextStyles.Critical : TextStyles.Setback;
        verdict.Text = isSuccess ? "THÀNH CÔNG!" : "THẤT BẠI";
        // The verdict waits the 0.22 seconds that the hammer needs to fall; shown at once, it
        // would give the result away.
        Wait.Seconds(Anvil.SwingSeconds, WhileShown).OnCompleted(() => banner.SetActive(true));
    }

    static Widget Note(string title, Label text) =>
        Plate(Column(HudText(title).Tinted(Palette.Gold).Centred(), text).Spaced(6)).Padded(14, 16).Wide(250);

    void SetHot(bool isHot)
    {
        anvil.Rest(isHot);
        banner.SetActive(false);
        foreach (var note in notes)
            note.SetActive(isHot);
    }
}
