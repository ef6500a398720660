namespace DongHanh.Client.Economy;

/// <summary>
/// Picks a point of the map: the player drags a marker over a wide view, and OK refuses a point too near a stall that
/// stands. The camera is given back as it was when the picker opened.
/// </summary>
[Template("Prefabs/ANews/ChoTrois/NPCChonViTri")]
public sealed class NPCChonViTri : PopupBasic
{
    public const float DistanceItemShop = 10;

    readonly Label txtName = Styled(TextStyles.Title);
    readonly ButtonMenu btnOk = PrimaryButton("OK");
    readonly Button close = IconButton("ui/icon-close", 76);
    Action? actionOk;

    public NPCChonViTri() => tfMenu = new Marker { Position = Vector2.Zero };

    public override bool LeavesWorldInSight => true;

    /// <summary>The marker, dragged on the picker.</summary>
    public Widget tfMenu { get; }

    /// <summary>The marker's point, inside it.</summary>
    public Vector2 tfPoint { get; } = new(0, -40);

    public float CameraSizeOrthographichMax { get; private set; } = 10;

    /// <summary>The camera size to give back, read at each showing so that a zoom set since is kept.</summary>
    public float cameraSizeOrthographich { get; private set; } = 10;

    public void SetSizeOrthographichMax(float size)
    {
        CameraSizeOrthographichMax = size;
        Stage.Current.Camera.HalfHeight = size;
    }

    public void SetName(string nameTitle) => txtName.Text = nameTitle;

    public void AddAction(Action? actionOk, Action actionClose)
    {
        close.Clicked.Set(actionClose);
        this.actionOk = actionOk;
    }

    public void ClickOk()
    {
        var point = GetWordPos();
        foreach (var stall in PoolObjectManager.instance.Pooled(NPCChoTroiTuDo.PoolKey))
            if (stall.IsActive && Vector2.Distance(stall.WorldPosition, point) < DistanceItemShop)
            {
                ErrorNotice("Vị trí đã có người chọn", 3);
                return;
            }
        actionOk?.Invoke();
    }

    /// <summary>The world point under the marker's point.</summary>
    public Vector2 GetWordPos()
    {
        var onCanvas = tfMenu.WorldPosition + tfPoint;
        return Stage.Current.Camera.ToWorld(onCanvas * Stage.Current.Canvas.PixelsPerUnit);
    }

    public override void LoadData()
    {
        base.LoadData();
        cameraSizeOrthographich = Stage.Current.Camera.HalfHeight;
        txtName.Text = "Chọn vị trí bán hàng";
        Stage.Current.Camera.HalfHeight = CameraSizeOrthographichMax;
        CameraFollow.instance.Enabled = false;
        Stage.Current.Camera.Position = Vector2.Zero;
        tfMenu.Position = Vector2.Zero;
        // What was said before picking, such as why the last point was refused, would cover the title.
        UIThongBao.instance.Stop();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Stage.Current.Camera.HalfHeight = cameraSizeOrthographich;
        CameraFollow.instance.Enabled = true;
    }

    protected override Widget Layout()
    {
        btnOk.AddAction(ClickOk);
        close.Clicked.Set(Close);
        // At the foot of the window: along the top it would stand over the money and the event icons of the HUD.
        var bar = Ribbon(Row(txtName.At(Anchor.AlongMiddle), btnOk, close).Spaced(24)).Floating(Anchor.Bottom, 0, 24);
        return Stack(tfMenu.Floating(Anchor.Centre), bar).At(Anchor.Fill);
    }

    sealed class Marker : Widget
    {
        public Marker()
        {
            IsDraggable = true;
            Add(Icon("ui/icon-marker", 96));
            this.Sized(96);
        }

        protected override void OnDrag(Vector2 delta) => Position += delta;
    }
}
