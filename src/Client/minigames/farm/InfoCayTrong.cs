/*
 * Counts a crop's remaining time down on its own once SetInfo has given it the figures, and shows
 * it as text and a bar until the crop is ripe.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The bubble at a pot that tells how long its crop still needs.</summary>
[Template("Prefabs/NongTrais/InfoCayTrong")]
public sealed class InfoCayTrong : Widget
{
    readonly Label txtInfo = Badge().Centred().At(Anchor.Centre);
    readonly Bar imgSlider;
    TimeSpan timeThuHoach;
    float secondThuHoach;

    public InfoCayTrong()
    {
        (SortingOrder, Background, Padding) = (WorldOrder.Bubbles, Surfaces.Bubble, new(12, 8));
        imgSlider = Meter(Palette.Experience, 32, txtInfo);
        Add(Row(Icon("ui/icon-clock", 32), imgSlider.Wide(150)).Spaced(6));
    }

    public void SetInfo(float secondThuHoach, TimeSpan timeThuHoach)
    {
        (this.secondThuHoach, this.timeThuHoach) = (secondThuHoach, timeThuHoach);
        // Below the pot, where it hides neither the crop nor the gardener.
        Position = new(0, -1);
        // Must come before SetUI, which removes the timer for a ripe crop; the other way round, a
        // ripe crop's timer would keep running.
        TimemerManager.AddAction(this, CountTimeCayTrong);
        SetUI();
    }

    void CountTimeCayTrong()
    {
        timeThuHoach -= TimeSpan.FromSeconds(1);
        SetUI();
    }

    /// <summary>
    /// With 100 seconds to ripen and 25 left, the bar is given 75 out of 100. At zero or below it
    /// is full.
    /// </summary>
    void SetUI()
    {
        var left = (float)timeThuHoach.TotalSeconds;
        (txtInfo.Text, imgSlider.Value) =
            left > 0
                ? (timeThuHoach.ToString_CayTrong(), Ratio.Of(secondThuHoach - left, secondThuHoach))
                : ("Hoàn Thành", 1);
        if (left <= 0)
            TimemerManager.RemoveAction(CountTimeCayTrong);
    }
}
