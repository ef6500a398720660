/*
 * Tells the client how to read the text of a UseOutcome.
 */
namespace DongHanh.LocalServer.Wire;

/// <summary>The client's "TypeUseItem".</summary>
public enum UseKind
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
