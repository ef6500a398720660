namespace DongHanh.Client.Frame;

/// <summary>The objectives that are met by handing something in.</summary>
public static class QUEST_CONTENT_TYPE
{
    public const string NOP_VAT_PHAM = "NOP_VAT_PHAM";
    public const string NOP_POKEMON = "NOP_POKEMON";

    public static bool IsNopVatPham(string? type) => type == NOP_VAT_PHAM;

    public static bool IsNopPokemon(string? type) => type == NOP_POKEMON;
}
