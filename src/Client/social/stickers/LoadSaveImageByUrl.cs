using SkiaSharp;

namespace DongHanh.Client.Social;

/// <summary>The sticker sheets in the data folder.</summary>
public static class LoadSaveImageByUrl
{
    public const int FrameSize = 130;

    // Each sprite takes room in the texture atlas, so a sticker that is sent again must reuse its frames.
    static readonly Dictionary<(DataFolder, string, string), List<Sprite>> cutSheets = [];

    /// <summary>Null when there is no such sheet. Both ids are another player's choice.</summary>
    public static IReadOnlyList<Sprite>? LoadAniIcon(string id, string groupID)
    {
        var data = Stage.Current.Platform.Data;
        if (cutSheets.TryGetValue((data, id, groupID), out var frames))
            return frames;

        return
            IsPlain(id)
            && IsPlain(groupID)
            && ImageSprite.TryDecode(data.Read("AniChatIcons", groupID, $"{id}.png")) is { } sheet
            && Cut(sheet) is [_, ..] cut
            ? cutSheets[(data, id, groupID)] = cut
            : null;
    }

    static bool IsPlain(string id) => id.Length > 0 && id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    static List<Sprite> Cut(Sprite sheet) =>
        [
            .. from row in Enumerable.Range(0, (int)sheet.Size.Y / FrameSize)
            from column in Enumerable.Range(0, (int)sheet.Size.X / FrameSize)
            select new PaintedSprite("sticker", new(FrameSize), canvas => PaintFrame(canvas, sheet, column, row)),
        ];

    static void PaintFrame(SKCanvas canvas, Sprite sheet, int column, int row)
    {
        canvas.ClipRect(new(0, 0, FrameSize, FrameSize));
        canvas.Translate(-column * FrameSize, -row * FrameSize);
        sheet.Paint(canvas);
    }
}
