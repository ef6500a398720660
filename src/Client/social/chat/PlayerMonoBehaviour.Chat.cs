/*
 * Shows a player's words and stickers as pooled bubbles under aniChat.
 */
namespace DongHanh.Client.World;

public sealed partial class PlayerMonoBehaviour
{
    /// <param name="content">Markup.</param>
    public void Chat(string content)
    {
        // Hides the earlier bubbles, so that the new one does not lie over them.
        aniChat.HideChildren();
        TakeBubble<LocalChat>().Chat(content);
    }

    public void ChatSticker(string idsticker, string groupID)
    {
        var known = UISticker.instance?.FindSpritesBySticker(idsticker, groupID);
        // LoadAniIcon is the fallback when the sticker window is absent or has no such frames. If
        // it gives null too, no bubble appears.
        if ((known ?? LoadSaveImageByUrl.LoadAniIcon(idsticker, groupID)) is { } frames)
            TakeBubble<LocalChatSticker>().SetInfo(frames);
    }

    T TakeBubble<T>()
        where T : Node, new() =>
        PoolObjectManager.instance.CreateObj<T>(typeof(T).Name, aniChat).With(bubble => bubble.Position = Vector2.Zero);
}
