namespace DongHanh.Client.World;

/// <summary>The clock that runs down between an accepted challenge and the battle.</summary>
public sealed class UITimeBeginAttack : Node
{
    readonly Image imgTime = new Image(Surfaces.Rounded(Palette.Gold, 40)).Sized(58);
    float timecurrentBeginAttack;

    public UITimeBeginAttack()
    {
        (SortingOrder, Reach) = (WorldOrder.Effects, 2);
        Add(Stack(Icon("ui/round", 84), imgTime, Icon("ui/icon-sword", 50)).Sized(84));
    }

    public float timeStartAttack { get; set; } = 1;

    protected override void OnShown() => (timecurrentBeginAttack, imgTime.FillAmount) = (timeStartAttack, 1);

    protected override void OnFrame()
    {
        timecurrentBeginAttack -= Time.Delta;
        imgTime.FillAmount = Math.Clamp(timecurrentBeginAttack, 0, 1);
        if (timecurrentBeginAttack > 0)
            return;

        // A death or a room join may have freed the player meanwhile.
        if (GameManager.player is { status: PlayerStatus.CHECKACTTACK } player)
            player.status = PlayerStatus.WAIT;
        SetActive(false);
    }
}
