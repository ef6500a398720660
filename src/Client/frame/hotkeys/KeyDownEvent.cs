/*
 * Binds each HotKeyAction to a key and runs the action when that key is pressed. The bindings are
 * loaded on start, checked on each frame while there is a player, and changed through
 * SetKeyBinding, which also saves them.
 */
namespace DongHanh.Client.Frame;

/// <summary>The keyboard shortcuts. They are switched off: the scene does not carry this listener.</summary>
public sealed class KeyDownEvent : Component, ISingleton
{
    readonly OrderedDictionary<HotKeyAction, Key> keyBindings = [];

    public static KeyDownEvent? instance => Singleton.Find<KeyDownEvent>();

    public string GetKey(HotKeyAction key) => keyBindings.TryGetValue(key, out var bound) ? $"{bound}" : "";

    public void SetKeyBinding(HotKeyAction actionName, Key newKey)
    {
        // Until the bindings are loaded the table is empty, so a change made before then is
        // dropped and not saved.
        if (!keyBindings.ContainsKey(actionName))
            return;

        keyBindings[actionName] = newKey;
        Stage.Current.Settings.SetInt($"{actionName}", (int)newKey);
        Stage.Current.Settings.Commit();
    }

    protected override void OnStarted() => LoadKeyBindings();

    protected override void OnFrame()
    {
        if (!GameManager.HasPlayer)
            return;

        // Actions that share a key all run, in the order in which they were loaded.
        foreach (var (action, key) in keyBindings)
            if (Stage.Current.Input.PressedKeys.Contains(key))
                Run(action, GameManager.player);
    }

    static void Run(HotKeyAction action, PlayerMonoBehaviour player)
    {
        switch (action)
        {
            // The enum value serves as the skill index, so the skill keys must stay first:
            // KEYSKILL3 gives 2. In another status a skill key matches no case and does nothing.
            case <= HotKeyAction.KEYSKILL4 when player.status == PlayerStatus.WAIT:
                UIPlayerMenuAttack.instance?.ClickSkillIndex((int)action);
                break;
            case >= HotKeyAction.ITEM1 and <= HotKeyAction.ITEM4:
                UIMenuPhai.instance?.Click(action - HotKeyAction.ITEM1);
                break;
            case HotKeyAction.KEY_HOIMAU:
                UIMenuPlayer.EmitHoiMau(player.IDSocket, player.status);
                break;
            case HotKeyAction.HIEN_CHAT:
                UIChatManager.instance?.HotKeyClick();
                break;
        }
    }

    // The chat key is not read back, so it is Enter again after every start.
    void LoadKeyBindings()
    {
        // An unsaved action defaults to Keypad1 plus its own number, so ITEM1, which is 4, gets
        // the key four values further on. Reordering the enum would shift these defaults.
        for (var action = HotKeyAction.KEYSKILL1; action <= HotKeyAction.KEY_HOIMAU; action++)
            keyBindings[action] = (Key)Stage.Current.Settings.GetInt($"{action}", (int)Key.Keypad1 + (int)action);
        keyBindings[HotKeyAction.HIEN_CHAT] = Key.Enter;
    }
}
