/*
 * Grades items and divine weapons; an item whose data omits it gets COMMON, the zero value.
 */
namespace DongHanh.Content.Catalogue;

public enum Rarity
{
    COMMON,
    UNCOMMON,
    RARE,
    EPIC,
    LEGENDARY,
    MYTHICAL,
}
