namespace DongHanh.Client.Items;

/// <summary>What the server did with a used item.</summary>
public enum TypeUseItem
{
    MESS,
    TIMEBUFF,
    ADDITEM,
    RESET_POKEMON,
    RESET_DIEMPK,
    DOI_TEN_NHANVAT,
    AUTO,
    ADD_NANGLUONG,
}
