namespace DongHanh.Client.World;

public sealed partial class PlayerMonoBehaviour
{
    public NPCAnimationCanh? aniCanh { get; private set; }
    public NPCAnimationCanh? aniCamTay { get; private set; }
    public ThuCuoiMono? objThuCuoi { get; private set; }

    /// <summary>Replaces all that is worn. Without a skin among the pieces, the body stays as it is.</summary>
    public void SetThoiTrang(IEnumerable<ThoiTrangWeaerdRespones> thoitrang)
    {
        Undress();
        foreach (var piece in thoitrang)
            Wear(piece);
    }

    /// <summary>Lifts the figure and its name on to a mount's back; with null, sets them down.</summary>
    internal void Ride(ThuCuoiMono? mount, Vector2 seat)
    {
        objThuCuoi = mount;
        tfBody.Position = seat;
        overHead.Position = new(0, HeadHeight + seat.Y);
    }

    // The layers are found as children, because one that was hidden with its wearer may be on somebody else by now.
    void Undress()
    {
        objThuCuoi?.SetActive(false);
        foreach (var layer in tfBody.Children.Where(child => child != animationPlayer).ToList())
            layer.SetActive(false);
        aniCanh = aniCamTay = null;
        playerName.SetHuyHieu("");
    }

    void Wear(ThoiTrangWeaerdRespones piece)
    {
        var (id, pools) = (piece.IconID, PoolObjectManager.instance);
        switch (piece.Type)
        {
            case ITEM_TYPE.THOITRANG_SKIN:
                animationPlayer.SetAvatar(PlayerSpawnerManager.instance.LoadAnimationSet(id));
                break;
            case ITEM_TYPE.THOITRANG_HUYHIEU:
                playerName.SetHuyHieu(id);
                break;
            case ITEM_TYPE.THOITRANG_CANH:
                aniCanh = Layer(SpriteManager.instance.GetCanhs(id), pools.TaoAniCanh);
                aniCanh?.MoveFirst();
                aniCanh?.SetIndexFrame(animationPlayer.indexFrame);
                break;
            case ITEM_TYPE.THOITRANG_CAM_TAY:
                aniCamTay = Layer(SpriteManager.instance.GetCamTays(id), pools.TaoAniCamTay);
                break;
            case ITEM_TYPE.THOITRANG_THUCUOI:
                pools.CreateThuCuoi(id, tfPlayerBody)?.SetPlayer(this);
                break;
        }

        NPCAnimationCanh? Layer(IReadOnlyList<Sprite>? frames, Func<Node, NPCAnimationCanh> take)
        {
            if (frames is not null)
                return take(tfBody).With(layer => layer.SetSprite(frames));

            Log.Debug($"The costume piece {id} has no frames.");
            return null;
        }
    }
}
