/*
 * Holds the data that the elder's popup reads from the server: quests on offer, and the player's
 * records of them, which share the same fields.
 */
namespace DongHanh.Client.Events;

public sealed partial class UIDSQuest
{
    /// <summary>A quest on offer.</summary>
    public class NPCQuestRespone
    {
        public int ID = -1;
        public int IDGroupQuest;
        public string Name = "";
        public string Description = "";
        public int SoLuong;
        public List<string> QuaQuest = [];

        /// <summary>
        /// A finished record shows the full count whatever its own counter says: 7 of 10 reads 7/10
        /// while under way and 10/10 once finished.
        /// </summary>
        public string ToString(QuestRespone? currentQuest) =>
            currentQuest is null
                ? Description
                : $"{Description} - {(currentQuest.IsDaHoanThanh ? SoLuong : currentQuest.SoLuongDangLam)}/{SoLuong}";
    }

    /// <summary>The player's record of a quest on offer.</summary>
    public sealed class QuestRespone : NPCQuestRespone
    {
        /// <summary>The record's own id.</summary>
        public int IDQuestDay;
        /// <summary>
        /// Matched with the ID of the quest on offer.
        /// </summary>
        public int IDNPCQuest;
        public int SoLuongDangLam;
        public bool IsDaHoanThanh;
    }
}
