/*
 * Lists every HotKeyAction in a two-column grid of ItemHotKey buttons, so a new action appears
 * here by itself.
 */
namespace DongHanh.Client.Frame;

[Template("Prefabs/Settings/UISettingHotKey")]
public sealed class UISettingHotKey : PopupBasic
{
    protected override Widget Layout() =>
        Window(
            "Phím tắt",
            Well(Grid(2, [.. Enum.GetValues<HotKeyAction>().Select(action => new ItemHotKey(action, NameOf(action)))])),
            width: 1100
        );

    /// <summary>
    /// The arms rely on their order: ITEM2 is 5, fails the skill test, and becomes 5 - 4 + 1, "Vật
    /// phẩm 2".
    /// </summary>
    static string NameOf(HotKeyAction action) =>
        action switch
        {
            <= HotKeyAction.KEYSKILL4 => $"Kỹ năng {action - HotKeyAction.KEYSKILL1 + 1}",
            <= HotKeyAction.ITEM4 => $"Vật phẩm {action - HotKeyAction.ITEM1 + 1}",
            HotKeyAction.KEY_HOIMAU => "Hồi máu",
            _ => "Trò chuyện",
        };
}
