/*
 * Serves the shared announcements from the catalogue and each character's own Inbox, to which
 * Welcome writes on creation. Unread only looks, while Read and Empty also reset the unread count.
 */
namespace DongHanh.LocalServer;

/// <summary>Each character's inbox, and the announcements that are for everybody.</summary>
sealed class PostOffice
{
    [Get("ThongBaos", Public = true)]
    static object Announcements() =>
        CatalogueFolder
            .List<Announcement>("announcements")
            .Select(
                (mail, index) =>
                    new
                    {
                        ID = index + 1,
                        Name = mail.Title,
                        NoiDung = string.Join("<br><br>", mail.Paragraphs),
                        HasPhanQua = false,
                    }
            );

    /// <summary>
    /// Letters are newest first, so the first Unread of them are the new ones; Take copes with a
    /// count above the letters kept.
    /// </summary>
    [Get("TinNhans")]
    static List<Inbox.Letter> Unread(Character me) => [.. me.State<Inbox>().Letters.Take(me.State<Inbox>().Unread)];

    [Post("TinNhans/getall")]
    static List<Inbox.Letter> Read(Character me)
    {
        var inbox = me.State<Inbox>();
        inbox.Unread = 0;
        return inbox.Letters;
    }

    /// <summary>
    /// Read returns the inbox's own list, not a copy, so Clear empties the inbox itself.
    /// </summary>
    [Post("TinNhans/XoaTinNhan")]
    static void Empty(Character me) => Read(me).Clear();

    [Listen]
    static void Welcome(CharacterCreated news) =>
        news.Character.Mail(
            $"Chào mừng <b>{Escape(news.Character.Name)}</b> đến với làng! Quà tân thủ đã nằm sẵn trong túi đồ của bạn."
        );

    sealed record Announcement(string Title, string[] Paragraphs);
}
