/*
 * Numbers the quest categories, with NONE as the default value.
 */
namespace DongHanh.Client.Frame;

public enum QUEST_TYPE
{
    NONE = 0,
    MAIN = 1,
    GUILD = 2,
    VIP = 3,
    DAY = 4,
    PASS = 5,
    EVENT = 6,
    HON_SU = 7,
    NHIEMVU_PHU = 8,
}
