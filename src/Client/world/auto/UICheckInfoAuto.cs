/*
 * Refreshes both clocks in each frame and the CheckMapError report every three seconds, so that
 * the figures can be followed while play goes on.
 */
using static System.FormattableString;

namespace DongHanh.Client.World;

/// <summary>The clocks of auto-play and of the watchdog, for finding out why play has stalled.</summary>
[Template("Prefabs/Auto/UICheckInfoAuto")]
public sealed class UICheckInfoAuto : PopupBasic
{
    readonly Label txtTimeAuto = Strong();
    readonly Label txtTimeCheckMap = Strong();
    readonly Label txtInfoCheckMap = Body();

    public override void LoadData() => Report(NewLoad()).Forget();

    protected override Widget Layout() =>
        Window("Thông tin auto", Column(Band(txtTimeAuto), Band(txtTimeCheckMap), Well(txtInfoCheckMap)), width: 800);

    protected override void OnFrame()
    {
        // Invariant keeps the decimal point in every locale. Just after a pause the clock stands
        // below zero and shows -2.0.
        txtTimeAuto.Text = Invariant($"Time delay: {AutoManager.instance?.timeDelay ?? 0:0.0}");
        txtTimeCheckMap.Text = Invariant($"Time chek map: {CheckMapError.instance.timeCheckMapError:0.0}");
    }

    async Task Report(CancellationToken showing)
    {
        while (true)
        {
            txtInfoCheckMap.Text = CheckMapError.instance.GetThongTin();
            await Wait.Seconds(3, showing);
            // Brings the popup back over windows opened since the last report.
            MoveLast();
        }
    }
}
