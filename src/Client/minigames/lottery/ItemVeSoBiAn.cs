namespace DongHanh.Client.MiniGames;

/// <summary>One number of a scratch ticket, under the ticket's cover until the pointer wipes over it.</summary>
public sealed class ItemVeSoBiAn : Widget
{
    public ItemVeSoBiAn()
    {
        (Background, Padding) = (Surfaces.Card, 12);
        Add(txtNumber.At(Anchor.Centre));
        this.Sized(150, 112);
    }

    public Label txtNumber { get; } = Heading().FontSize(52).Centred();

    /// <summary>Scratched.</summary>
    public bool IsMouseEnter { get; set; }

    /// <summary>Holds a number of this ticket.</summary>
    public bool IsSetNumber { get; private set; }

    public int Number { get; private set; }

    public void SetInfo(int number, int prize = 0)
    {
        (Number, txtNumber.Text) = (number, number < 10 ? $"0{number}" : $"{number}");
        (IsMouseEnter, IsSetNumber) = (false, true);
    }

    public bool IsOpen() => IsMouseEnter;

    protected override void OnHidden() => IsSetNumber = false;
}
