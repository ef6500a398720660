using System.Text.RegularExpressions;

namespace DongHanh.Client.Social;

/// <summary>
/// The sticker service's catalogue and sheets, with the sheets kept in the data folder under "AniChatIcons": one folder a
/// pack, one PNG a sticker. A sheet is cut into frames of <see cref="FrameSize"/>, row by row from the top.
/// </summary>
public static partial class LoadSaveImageByUrl
{
    public const int FrameSize = 130;
    const string pathFolderSave = "AniChatIcons";

    // Enough for a hundred frames; anything larger is not a sticker.
    const int MaxSheetBytes = 2 * 1024 * 1024;
    const int MaxSheetSide = 10 * FrameSize;

    static readonly Dictionary<string, string> webHeaders = new()
    {
        ["User-Agent"] = "Mozilla/5.0",
        ["Accept"] = "application/json",
    };

    // Each sprite takes room in the texture atlas, so a sticker that is sent again must reuse its frames.
    static readonly Dictionary<(DataFolder, string, string), List<Sprite>> cutSheets = [];

    /// <summary>Each sticker that a pack's load finds.</summary>
    public static Signal<GroupIconChat> actionTaoIconChat { get; } = new();

    static DataFolder Data => Stage.Current.Platform.Data;

    /// <summary>Ids of packs and stickers become file names and addresses, so only digits are taken.</summary>
    public static bool IsId(string id) => id.Length is > 0 and <= 18 && id.All(char.IsAsciiDigit);

    /// <summary>The catalogue, in its order; empty when it cannot be had.</summary>
    public static async Task<List<StickerInfo>> GetStickerInfos()
    {
        if (await GetHTML($"{StringConnecttionUrl.instance.UrlStickerWeb}/sticker") is not { } text)
            return [];
        try
        {
            return Json.Read<Catalogue>(text).value.all;
        }
        catch (WireException error)
        {
            Log.Debug($"The sticker catalogue cannot be read: {error.Message}");
            return [];
        }
    }

    /// <summary>Null after a failure, which is logged.</summary>
    public static async Task<string?> GetHTML(string url)
    {
        try
        {
            return (await Download(url, webHeaders)).Text;
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The sticker service did not answer: {failure.Message}");
            return null;
        }
    }

    public static Task<string?> GetStickerJson(string cid) =>
        GetHTML($"{StringConnecttionUrl.instance.UrlStickerWeb}/cate-stickers?cid={Uri.EscapeDataString(cid)}");

    /// <summary>The ids that a pack's page names, each once, in their order.</summary>
    public static List<int> GetListIDFormIDSticker(string html) =>
        [
            .. StickerIds()
                .Matches(html)
                .Select(match => int.TryParse(match.Groups[1].ValueSpan, out var id) ? id : -1)
                .Where(id => id >= 0)
                .Distinct(),
        ];

    /// <summary>The packs that have a folder of sheets.</summary>
    public static IReadOnlyList<string> GetAllFolderNames() => [.. Data.Folders(pathFolderSave).Where(IsId)];

    /// <summary>
    /// Announces every sticker of the packs that is on the device. A pack without a folder, or every pack when
    /// <paramref name="fetchMissing"/>, is also asked of the service, and its missing sheets are fetched for a later load.
    /// </summary>
    public static async Task LoadIconLocalGroup(IEnumerable<string> group, bool fetchMissing = false)
    {
        foreach (var pack in group.Where(IsId).ToList())
        {
            var present = Data.Files(".png", pathFolderSave, pack);
            if (present.Count == 0 || fetchMissing)
                LoadFromPage(pack).Forget();
            foreach (var id in present)
                Announce(pack, id);
            await Wait.Frames(1);
        }
    }

    /// <summary>Null when the sheet is not on the device, whose download has then begun. Both ids may be another player's.</summary>
    public static IReadOnlyList<Sprite>? LoadAniIcon(string id, string folderGroups)
    {
        if (!IsId(id) || !IsId(folderGroups))
            return null;
        if (cutSheets.TryGetValue((Data, id, folderGroups), out var frames))
            return frames;
        if (Sheet(Data.Read(pathFolderSave, folderGroups, $"{id}.png")) is { } sheet)
            return cutSheets[(Data, id, folderGroups)] = CreateAnimation(sheet);

        var url =
            $"{StringConnecttionUrl.instance.UrlStickerApi}/api/emoticon/sprite?eid={id}&size={FrameSize}&checksum={id}";
        Log.Debug($"Tải image: {url}");
        DownloadAndSave(url, folderGroups, id).Forget();
        return null;
    }

    /// <summary>Whether an icon's address is on the sticker service, the only place that pictures are taken from.</summary>
    public static bool IsOnService(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && new[] { StringConnecttionUrl.instance.UrlStickerWeb, StringConnecttionUrl.instance.UrlStickerApi }.Any(
            host =>
                Uri.TryCreate(host, UriKind.Absolute, out var own)
                && own.GetLeftPart(UriPartial.Authority) == address.GetLeftPart(UriPartial.Authority)
        );

    public static List<Sprite> CreateAnimation(Sprite sheet) =>
        [
            .. from row in Enumerable.Range(0, (int)sheet.Size.Y / FrameSize)
            from column in Enumerable.Range(0, (int)sheet.Size.X / FrameSize)
            select new PaintedSprite("sticker", new(FrameSize), canvas => PaintFrame(canvas, sheet, column, row)),
        ];

    /// <summary>A sheet that is a PNG of at least one frame and within the caps; null for anything else.</summary>
    static ImageSprite? Sheet(byte[]? bytes) =>
        bytes is { Length: > 0 and <= MaxSheetBytes }
        && bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..]
        && ImageSprite.TryDecode(bytes, "sticker")
            is { Size: { X: >= FrameSize and <= MaxSheetSide, Y: >= FrameSize and <= MaxSheetSide } } sheet
            ? sheet
            : null;

    static async Task LoadFromPage(string pack)
    {
        if (await GetStickerJson(pack) is not { } page)
            return;

        foreach (var id in GetListIDFormIDSticker(page))
            if (LoadAniIcon($"{id}", pack) is { } frames)
                actionTaoIconChat.Raise(new(pack, $"{id}", frames));
    }

    static void Announce(string pack, string id)
    {
        if (LoadAniIcon(id, pack) is { } frames)
            actionTaoIconChat.Raise(new(pack, id, frames));
    }

    static async Task DownloadAndSave(string url, string pack, string id)
    {
        byte[] bytes;
        try
        {
            bytes = (await Download(url)).Body;
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"A sticker sheet did not come: {failure.Message}");
            return;
        }

        // A sheet that cannot be cut is not kept, so that it counts as missing and is fetched again.
        if (Sheet(bytes) is null)
        {
            Log.Debug($"The sticker sheet {pack}/{id} is not a picture of frames.");
            return;
        }
        Data.Write(bytes, pathFolderSave, pack, $"{id}.png");
        Log.Debug($"Saved the sticker sheet {pack}/{id}.");
    }

    static void PaintFrame(SkiaSharp.SKCanvas canvas, Sprite sheet, int column, int row)
    {
        canvas.ClipRect(new(0, 0, FrameSize, FrameSize));
        canvas.Translate(-column * FrameSize, -row * FrameSize);
        sheet.Paint(canvas);
    }

    [GeneratedRegex(@"eid=(\d+)")]
    private static partial Regex StickerIds();

    sealed class Catalogue
    {
        public Listing value = new();
    }

    sealed class Listing
    {
        public List<StickerInfo> all = [];
    }
}
