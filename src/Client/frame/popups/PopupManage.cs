using System.Reflection;

namespace DongHanh.Client.Frame;

/// <summary>The popups by key. Each is made once; asking for it again shows it and brings it to the front.</summary>
public sealed class PopupManage : Manager<PopupManage>
{
    readonly Dictionary<string, Node> dsPopup = [];

    /// <summary>The front-most open popup that blocks the world.</summary>
    public PopupBasic? FrontPopup
    {
        get
        {
            for (var i = Node.Children.Count - 1; i >= 0; i--)
                if (Node.Children[i] is PopupBasic { IsActiveInTree: true, BlockWorldInput: true } popup)
                    return popup;
            return null;
        }
    }

    /// <summary>
    /// One box around every shown window, those of the HUD such as auto-play's included; asked for every frame while a
    /// notice shows, so it walks the windows without allocating.
    /// </summary>
    public Rect? OpenFrames
    {
        get
        {
            Rect? all = null;
            var children = Node.Children;
            for (var i = 0; i < children.Count; i++)
                if (children[i] is PopupBasic { IsActiveInTree: true, FrameBounds: { } box })
                    all = all?.Union(box) ?? box;
            return all;
        }
    }

    /// <summary>Opens a popup by its class, under the key and from the path that its template attribute gives.</summary>
    public static T Open<T>()
        where T : Node, new() => instance.CreateObj(KeyOf<T>(), Templates.Create<T>);

    /// <summary>The popup of that class, shown or hidden, if it has been made.</summary>
    public static T? Find<T>()
        where T : Node => instance.GetPopup<T>(KeyOf<T>());

    public static void Quit<T>()
        where T : Node => instance.QuitPopup(KeyOf<T>());

    public static UIXacNhanYesNo CreateUIXacNhanYesNo() => Open<UIXacNhanYesNo>();

    public UILogin CreateUILogin() => CreateObj<UILogin>(nameof(UILogin), "Logins/");

    public T CreateObj<T>(string key, Func<T> objInstall)
        where T : Node
    {
        if (dsPopup.TryGetValue(key, out var popup))
            popup.SetActive(true);
        else
            Node.Add(dsPopup[key] = popup = objInstall());

        BringToFront(popup);
        return (T)popup;
    }

    /// <summary>Puts an open popup in front of the others, as opening it again does.</summary>
    public void BringToFront(Node popup)
    {
        popup.MoveLast();
        ShowFrontWindow();
    }

    /// <summary>
    /// Only the front window shows its roof and close button: a window behind it is dimmed and out of the pointer's
    /// reach, and its button would stand beside the front one's, or half under it, and its roof above the front one's.
    /// </summary>
    internal void ShowFrontWindow()
    {
        var front = true;
        for (var i = Node.Children.Count - 1; i >= 0; i--)
            if (Node.Children[i] is PopupBasic { IsActiveInTree: true, FrameBounds: not null } popup)
            {
                popup.StandOut(front);
                front = false;
            }
    }

    /// <param name="key">The template's name.</param>
    /// <param name="path">Below "Prefabs/"; empty, or ending in "/".</param>
    public T CreateObj<T>(string key, string path)
        where T : Node =>
        CreateObj(
            key,
            () => (T?)Templates.Create($"Prefabs/{path}{key}") ?? throw new KeyNotFoundException($"Prefabs/{path}{key}")
        );

    /// <summary>Unlike the other forms, this one logs a missing template and gives null.</summary>
    public T? CreateObj<T>(string key, string path, string folder)
        where T : Node
    {
        try
        {
            return CreateObj<T>(key, $"{folder}/{path}");
        }
        catch (KeyNotFoundException missing)
        {
            Log.Error(missing);
            return null;
        }
    }

    public T? GetPopup<T>(string name)
        where T : Node => dsPopup.GetValueOrDefault(name) as T;

    public void QuitPopup(string name) => dsPopup.GetValueOrDefault(name)?.SetActive(false);

    public void QuitAllPopup() => dsPopup.Keys.ToList().ForEach(QuitPopup);

    public void DesTroyGameObject(string key)
    {
        if (dsPopup.Remove(key, out var popup))
            popup.Destroy();
    }

    public void Reset() => dsPopup.Keys.ToList().ForEach(DesTroyGameObject);

    protected override Node Seat(Scene scene) => scene.Canvas.Add(new Widget { Name = nameof(PopupManage) });

    protected override void OnStarted()
    {
        Open<UIThongBao>();
        Open<UIInfoHPMP>();
        Open<UIInfoQuai>().SetActive(false);
        CreateUILogin();
    }

    static string KeyOf<T>() => Key<T>.Value;

    static class Key<T>
    {
        public static readonly string Value =
            typeof(T).GetCustomAttribute<TemplateAttribute>()?.Path.Split('/')[^1] ?? typeof(T).Name;
    }
}
