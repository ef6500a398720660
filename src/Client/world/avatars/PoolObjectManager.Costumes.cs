/*
 * Takes costume layers and mounts from the pool and sets them at their parent's origin. A mount's
 * frames are looked up first, so that none is taken without them.
 */
namespace DongHanh.Client.Frame;

public sealed partial class PoolObjectManager
{
    public NPCAnimationCanh TaoAniCanh(Node parent) => CreateAtOrigin<NPCAnimationCanh>("AniCanh", parent);

    public NPCAnimationCanh TaoAniCamTay(Node parent) => CreateAtOrigin<NPCAnimationCanh>("AniCamTay", parent);

    /// <summary>Null for a mount that we have no frames of.</summary>
    public ThuCuoiMono? CreateThuCuoi(string id, Node parent) =>
        SpriteManager.instance.GetNPCThuCuoi(id) is { } frames
            ? CreateAtOrigin<ThuCuoiMono>("ThuCuoi", parent).With(mount => mount.SetFrames(frames))
            : null;

    /// <summary>
    /// A reused object may still have the position it was last given.
    /// </summary>
    T CreateAtOrigin<T>(string key, Node parent)
        where T : Node, new() => CreateObj<T>(key, parent).With(obj => obj.Position = Vector2.Zero);
}
