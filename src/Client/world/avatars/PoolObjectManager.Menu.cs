namespace DongHanh.Client.Frame;

public sealed partial class PoolObjectManager
{
    /// <summary>Takes the menu from the avatar that has it, so that there is one, with one memory of its invitations.</summary>
    public UIMenuPlayer CreateMenuPlayer(Node aniT)
    {
        Hidden(nameof(UIMenuPlayer));
        return CreateObj<UIMenuPlayer>(nameof(UIMenuPlayer), aniT);
    }
}
