/*
 * Plays a rare pet's attack and hit as triggers on clips that the constructor draws for a species
 * name; subclasses pass their own name, and may replace a clip or override UseSkill.
 */
namespace DongHanh.Client.World;

/// <summary>A rare pet, drawn by clips.</summary>
[Template("Prefabs/Pokemons/ky_lan")]
public class PokemonThanThu : PokemonMonoBehaviour
{
    public PokemonThanThu()
        : this("ky_lan") { }

    protected PokemonThanThu(string species)
        : base(new SpriteRenderer()) => clips = DrawByClips(species);

    protected CreatureClips clips { get; }

    public override void ReLoad(string IDSocket)
    {
        base.ReLoad(IDSocket);
        StopAnimation(true);
    }

    public override void MOVE_ATTACK() => clips.Animator.Trigger(CreatureClips.Attack);

    public override void SetAniTakeDamage() => clips.Animator.Trigger(CreatureClips.TakeDamage);

    protected override void ResetBongPet() { }
}
