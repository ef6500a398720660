/*
 * Asks about joining the guild; the answer names the applicant, not a request.
 */
namespace DongHanh.Client.Social;

public sealed class ItemXinVaoBang : RequestRow
{
    public void SetInfo(PlayerInfoRespones info) =>
        Ask(info, "muốn xin vào bang.", answer => Post($"ThanhVienGuilds/{answer}").With("IDPlayerXin", info.IDPlayer));
}
