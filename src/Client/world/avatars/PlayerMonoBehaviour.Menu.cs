namespace DongHanh.Client.World;

public sealed partial class PlayerMonoBehaviour
{
    /// <summary>Covers the figure, which opens its menu when it is clicked.</summary>
    public Button btnOpenMenu { get; } = new Button { Pivot = new(0.5f, 0) }.Sized(110, 180);

    public void ClickOpenMenu()
    {
        if (IsLocal && status != PlayerStatus.IDE)
            return;

        PoolObjectManager.instance.CreateMenuPlayer(aniT).SetInfo(IsLocal, this);
    }
}
