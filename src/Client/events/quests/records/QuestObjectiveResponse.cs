/*
 * Describes one objective and answers what its hand-in accepts. Type decides whether it is a
 * hand-in at all, while Attributes, parsed on first need, decides which items count.
 */
namespace DongHanh.Client.Events;

public sealed class QuestObjectiveResponse
{
    public int ID;
    public string Type = "";
    public string Description = "";
    public int Amount;

    /// <summary>For a hand-in, a <see cref="Events.ListItemNopQuest"/> as JSON text.</summary>
    public string Attributes = "";

    /// <summary>
    /// Caches the parsed attributes or their fallback, so a later change to Attributes has no
    /// effect once this is set.
    /// </summary>
    ListItemNopQuest? listItemNopQuest;

    public bool IsNopVatPham => QUEST_CONTENT_TYPE.IsNopVatPham(Type);
    public bool IsNopPokemon => QUEST_CONTENT_TYPE.IsNopPokemon(Type);
    public bool IsHandIn => IsNopVatPham || IsNopPokemon;
    /// <summary>
    /// True only when the attributes were read and say so; the fallback for absent ones gives
    /// false.
    /// </summary>
    public bool IsNopKhoTrangBi => !ListItemNopQuest.IsItemKho;

    /// <summary>Absent or unreadable attributes accept nothing from the item bag.</summary>
    ListItemNopQuest ListItemNopQuest => listItemNopQuest ??= Parse() ?? new() { IsItemKho = true };

    public List<int> GetDSItemNop() => ListItemNopQuest.ListIDItembase;

    /// <summary>
    /// Either source of completion is enough. Without a record, an Amount of 5 reads as 0/5.
    /// </summary>
    public string GetName(bool isCompleted, PlayerQuestResponse? pQuest) =>
        isCompleted || pQuest is { IsCommpleted: true }
            ? $"{Description} - <color=green>Đã hoàn thành</color>"
            : $"{Description} ({(pQuest?.Progress ?? 0).ToStringN0()}/{Amount})";

    ListItemNopQuest? Parse()
    {
        try
        {
            return Attributes == "" ? null : Json.Read<ListItemNopQuest>(Attributes);
        }
        catch (WireException)
        {
            return null;
        }
    }
}

/// <summary>What a hand-in accepts.</summary>
public sealed class ListItemNopQuest
{
    /// <summary>True for stacks, false for equipment.</summary>
    public bool IsItemKho;
    public List<int> ListIDItembase = [];
}
