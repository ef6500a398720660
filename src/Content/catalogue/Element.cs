/*
 * Species data spells these names out; the catalogue reader rejects numbers.
 */
namespace DongHanh.Content.Catalogue;

public enum Element
{
    KIM,
    MOC,
    THUY,
    HOA,
    THO,
    ANHSANG,
    BONGTOI,
}
