using System.Globalization;

namespace DongHanh.LocalServer;

/// <summary>What the player has put into a row of slots: stack ids joined by commas, one for each unit.</summary>
static class PlacedUnits
{
    public const string Unfit = "Nguyên liệu không hợp lệ.";

    public static List<ItemKind> Parse(string ids) =>
        [
            .. ids.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(text =>
                    int.TryParse(text, CultureInfo.InvariantCulture, out var id) && ItemKind.Find(id) is { } kind
                        ? kind
                        : throw Refusal(Unfit)
                ),
        ];
}
