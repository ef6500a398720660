/*
 * Answers the requests for stickers from the StickerPack list and the drawings in each pack's
 * folder. Catalogue and Page say which packs and stickers there are, while Icon and Sheet have
 * StickerSheets paint a PNG for each request. An unknown pack or sticker ends in a 404 refusal
 * before any painting.
 */
using System.Text;

namespace DongHanh.LocalServer;

/// <summary>
/// Stands in for the sticker service, on the game's own host: the catalogue, a page per pack that names its stickers, the
/// sheets and the list of packs that a new device starts with.
/// </summary>
sealed class StickerService(World world)
{
    /// <summary>
    /// Sheet accepts this size alone, the side of one frame, which makes a sheet of 4 by 2 frames
    /// 520 by 260 pixels.
    /// </summary>
    const int SheetSize = 130;

    [Get("/sticker", Public = true)]
    object Catalogue() =>
        new
        {
            value = new
            {
                all = StickerPack.All.Select(pack => new
                {
                    id = pack.Id,
                    name = pack.Name,
                    iconUrl = new Uri(world.Url, $"sticker-icon?cid={pack.Id}").AbsoluteUri,
                    totalImage = $"{pack.Stickers.Count} sticker",
                }),
            },
        };

    [Get("/cate-stickers", Public = true)]
    static Reply Page(string cid)
    {
        var pack = Pack(cid);
        var links = pack.Stickers.Select(id => $"""<a href="/sticker?eid={id}"><img src="/emoticon?eid={id}"></a>""");
        var page = $"<!doctype html><title>{pack.Id}</title><body>{string.Concat(links)}</body>";
        return new(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");
    }

    [Get("/sticker-icon", Public = true)]
    static Reply Icon(string cid) => new(StickerSheets.Icon(Pack(cid)), "image/png");

    [Get("emoticon/sprite", Public = true)]
    static Reply Sheet(string eid, int size)
    {
        Require(size == SheetSize, "Cỡ ảnh không có.");
        // Only the sticker's id comes in, so its pack, which names the folder, has to be found
        // from it.
        var pack = StickerPack.Holding(eid) ?? throw Refusal("Không có sticker này.", 404);
        return new(StickerSheets.Sheet(pack.Id, eid, size), "image/png");
    }

    [Get("/stickerdefault.txt", Public = true)]
    static Reply Defaults() =>
        new(
            Encoding.UTF8.GetBytes(string.Join(",\n", StickerPack.All.Where(pack => pack.Default).Select(p => p.Id))),
            "text/plain; charset=utf-8"
        );

    static StickerPack Pack(string cid) =>
        StickerPack.All.FirstOrDefault(pack => pack.Id == cid) ?? throw Refusal("Không có bộ sticker này.", 404);
}
