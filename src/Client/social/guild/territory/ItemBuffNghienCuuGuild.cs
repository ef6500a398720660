namespace DongHanh.Client.Social;

/// <summary>
/// One bonus of the guild's research: its name, its percent, and a gauge of bars that fill with it. The bar that the
/// next level would fill stands out.
/// </summary>
public sealed class ItemBuffNghienCuuGuild : Widget
{
    public const int Bars = 10;

    // The bonus's icon is its only name, so it stands as large as the row allows.
    readonly Label txtType = Body().FontSize(34).OneLine();
    readonly Label txtPhanTram = Strong().OneLine().RightAligned();
    readonly Gauge imgSlder = new();

    public ItemBuffNghienCuuGuild() =>
        Add(Band(Row(txtType.Wide(64), imgSlder.Growing(), txtPhanTram.Wide(96)).Spaced(12)));

    /// <summary>The bars that the percent fills.</summary>
    public int Filled => imgSlder.Filled;

    /// <summary>The bar that the next level fills, or -1.</summary>
    public int Next => imgSlder.Next;

    public string PercentText => txtPhanTram.Text;

    public void SetName(string nameType) => txtType.Text = nameType;

    public void SetPhanTram(float phantram)
    {
        txtPhanTram.Text = $"{phantram}%";
        imgSlder.Filled = Math.Clamp((int)(Bars * phantram / 100), 0, Bars);
        imgSlder.Next = -1;
    }

    /// <summary>Marks the first unfilled bar; a full gauge stays as it is.</summary>
    public void SetNextBuff()
    {
        if (imgSlder.Filled < Bars)
            imgSlder.Next = imgSlder.Filled;
    }

    sealed class Gauge : Widget
    {
        const float Gap = 5;

        public Gauge() => Height = 22;

        public int Filled { get; set; }
        public int Next { get; set; } = -1;

        protected override void OnDraw(DrawList list)
        {
            var pitch = (Size.X + Gap) / Bars;
            for (var i = 0; i < Bars; i++)
            {
                Rect bar = new(Bounds.Min.X + i * pitch, Bounds.Min.Y, pitch - Gap, Size.Y);
                var colour =
                    i < Filled ? Palette.Jade
                    : i == Next ? Palette.Gold
                    : Palette.Well;
                list.DrawSliced(Surfaces.Capsule, bar, 0.9f, colour);
            }
        }
    }
}
