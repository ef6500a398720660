/*
 * Hands out the pooled effects that hang on a fighter: each method names its pool, lets CreateOn
 * attach the node to the parent, and adds its own setting.
 */
namespace DongHanh.Client.Frame;

public sealed partial class PoolObjectManager
{
    public ShowDamage CreateShowDame(Node parent) => CreateOn<ShowDamage>("ShowDamage", parent);

    public SkillDanhThuong CreateSkillDanhThuong(Node parent, Vector2 face) =>
        CreateOn<SkillDanhThuong>("SkillDanhThuong", parent).With(effect => effect.Scale = face);

    public void CreateAniTakeDamage(Node parent, bool crit) =>
        CreateOn<StopAniAttacDame>("showanitakedamage", parent).SetCritical(crit);

    public void CreateHonHoan(Node parent, string iconID) =>
        CreateOn<HonHoanPokemon>("HonHoanPokemon", parent).SetInfo(iconID);

    /// <summary>
    /// The position is reset because a reused node may still stand where its last run left it, as
    /// ShowDamage does.
    /// </summary>
    T CreateOn<T>(string key, Node parent)
        where T : Node, new() => CreateObj<T>(key, parent).With(obj => obj.Position = Vector2.Zero);
}
