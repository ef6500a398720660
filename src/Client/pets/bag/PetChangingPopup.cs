namespace DongHanh.Client.Pets;

/// <summary>A screen that may change the carried pet several times, and refreshes its numbers once, on closing.</summary>
public abstract class PetChangingPopup : PopupBasic
{
    public bool IsChangeData { get; set; }

    public override void Close()
    {
        base.Close();
        if (IsChangeData)
            ApiNetwork.instance.ChangeDamagePokemon();
        IsChangeData = false;
    }

    /// <summary>Shows a change. One that arrives after the screen has closed refreshes the pet at once.</summary>
    public void ReloadChanged()
    {
        IsChangeData = true;
        if (IsShown)
            Reload();
        else
            Close();
    }

    protected virtual void Reload() => LoadData();
}
