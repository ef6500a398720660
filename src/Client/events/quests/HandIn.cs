/*
 * Carries one hand-in from choice to delivery. Begin opens the pet picker or the bag, narrowed to
 * what the objective accepts; the choice goes to Offer, which hides the picker and asks for
 * confirmation. Send then checks the level-2 code, posts the items against the player's record,
 * and runs the done callback.
 */
namespace DongHanh.Client.Events;

/// <summary>Lets the player choose what an objective asks for, and gives it up.</summary>
/// <param name="done">Runs after the server has taken it.</param>
public sealed class HandIn(QuestObjectiveResponse objective, PlayerQuestResponse record, Action done)
{
    const string Choose = "Chọn";

    public void Begin()
    {
        if (objective.IsNopPokemon)
        {
            UITuiPet.Pick((pets, pet) => Offer(pets, 1, pet.ID, pet.GetName()));
            return;
        }

        var bag = PopupManage.Open<UIKhoItem>();
        bag.SetInteractableMenu(false);
        if (objective.IsNopKhoTrangBi)
        {
            bag.GetInventoryItem();
            bag.uiInfoTrangBi.Choice.Offer(Choose, () => ChoosePiece(bag));
        }
        else
        {
            bag.GetInventory();
            bag.uiInfoInvetori.Choice.Offer(Choose, () => ChooseStack(bag).Forget());
        }
        bag.SetShowItemByIDItembase(objective.GetDSItemNop());
    }

    void ChoosePiece(UIKhoItem bag)
    {
        // With nothing selected, or a piece that the objective doesn't accept, the button does
        // nothing and the bag stays open.
        if (bag.uiInfoTrangBi.itemSelected is { } piece && objective.GetDSItemNop().Contains(piece.IDItembase))
            Offer(bag, 1, piece.ID, piece.GetName());
    }

    async Task ChooseStack(UIKhoItem bag)
    {
        if (bag.uiInfoInvetori.itemSelected is not { } stack || !objective.GetDSItemNop().Contains(stack.IDItembase))
            return;

        // Offers no more than the stack holds or the objective still lacks: a stack of 30 for an
        // objective of 20 with 5 already given allows 15.
        var quantity = await UIInputNhapSoLuong.Ask(Math.Min(stack.Quantity, objective.Amount - record.Progress));
        Offer(bag, quantity, stack.ID, stack.Name);
    }

    // The question stays up while the level-2 code is asked for.
    void Offer(PopupBasic picker, int quantity, int id, string name)
    {
        picker.SetActive(false);
        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.SetInfo($"Bạn có muốn tiếp tục nộp {quantity} {name} này không?", () => Send().Forget());

        async Task Send()
        {
            if (!MatKhauManager.instance.CheckMKCap2())
                return;

            dialog.SetActive(false);
            await QuestManager.POST_NopVatPhamQuest(record.ID, quantity, id);
            // Comes after the await, so a request that throws leaves the callback unrun.
            done();
        }
    }
}
