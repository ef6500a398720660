namespace DongHanh.Client.World;

/// <summary>A wild mount, which wanders as the server says and can be tamed with food.</summary>
public sealed class NPCThuCuoi : NPCBasic
{
    readonly AnimationPlayKeyString animationThuCuoi = new();
    readonly NetworkIdentityNPCThuCuoi identity = new();
    string IDSocket = "";
    int IDItemThucAn;
    int SoLuongThucAn;

    public NPCThuCuoi()
        : base(null, "Nó đang đói. Cho ăn là theo ngay!")
    {
        DisplayName = "Thú hoang";
        Add(animationThuCuoi).MoveFirst();
        AddComponent(identity).actionStopMove.Add(() => animationThuCuoi.SetKeyAni(AnimationString.STAND));
    }

    public void SetInfo(string iD, Vector2 place, string ani, int iditembaseThucAn, int soluongthucan)
    {
        (IDSocket, Position, IDItemThucAn, SoLuongThucAn) = (iD, place, iditembaseThucAn, soluongthucan);
        identity.SetPostion(place.X, place.Y);
        animationThuCuoi.SetAvatar(SpriteManager.instance.GetNPCThuCuoi(ani));
        SetHeight(animationThuCuoi.Bounds.Max.Y);
    }

    /// <summary>Ignored while the local player stands at it.</summary>
    public void Move(Vector2 target)
    {
        if (objMenuPanel.IsOpen)
            return;

        animationThuCuoi.SetKeyAni(AnimationString.WALK);
        animationThuCuoi.SetFlipX(target.X >= Position.X);
        identity.MoveTo(target);
    }

    public void UpdateAnimation() => animationThuCuoi.UpdateAnimation();

    public override void OpenMenu()
    {
        base.OpenMenu();
        identity.MoveTo(Position);
    }

    protected override Widget[] Menu() => [Choice("Thu phục", ClickThuPhuc)];

    // The pool has shown it already; by now it may be gone again, and must not come back as a ghost.
    protected override void Appear() { }

    async Task ClickThuPhuc()
    {
        if (!MatKhauManager.instance.CheckMKCap2())
            return;

        var (id, count) = (IDSocket, SoLuongThucAn);
        var food = await ScriptsTongs.GetInfoItem(IDItemThucAn);
        if (!await Confirm($"Bạn có muốn dùng {count} {food.Name} để thu phục thú này làm thú cưỡi không?"))
            return;

        UIThongBao.instance.ShowLoading();
        NetworkClient.socket.EmitAsJson(EventSocket.THU_PHUC_THUCUOI, id);
    }
}
