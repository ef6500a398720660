/*
 * Lets the player pick a boy or a girl and sends the choice to the server. ClickGender keeps the
 * chosen value and the two selection marks in step, and LoadData calls it so that the window opens
 * with the boy selected. ClickCreate hides the window while the request runs, then opens the login
 * screen and has it log in again to enter the game with the new character.
 */
namespace DongHanh.Client.Net;

/// <summary>Creates the account's one character, a boy or a girl.</summary>
[Template("Prefabs/Logins/UICreatePlayer")]
public sealed class UICreatePlayer : PopupBasic
{
    readonly Widget objBoySelected = SelectionMark();
    readonly Widget objGirlSelected = SelectionMark();
    /// <summary>
    /// True stands for the boy, which is also the meaning of the field sent to the server.
    /// </summary>
    bool gender = true;

    public override void LoadData() => ClickGender(true);

    /// <summary>
    /// Leaving without a character leads back to the login screen, so that the player is not left
    /// without a window.
    /// </summary>
    public override void Close()
    {
        base.Close();
        PopupManage.instance.CreateUILogin();
    }

    protected override Widget Layout() =>
        Window(
            "Tạo nhân vật",
            Column(
                    Styled(TextStyles.Question, "Bạn sẽ là ai ở Làng Cây Đa?").Centred(),
                    Row(
                            Choice("Nam", THOI_TRANG_DEFAULT.SKIN_NAM, objBoySelected).OnClick(() => ClickGender(true)),
                            Choice("Nữ", THOI_TRANG_DEFAULT.SKIN_NU, objGirlSelected).OnClick(() => ClickGender(false))
                        )
                        .Spaced(28),
                    PrimaryButton("Vào làng", ClickCreate)
                )
                .Spaced(24),
            width: 900
        );

    static Widget SelectionMark() =>
        new(Icon("ui/icon-check", 64).Floating(Anchor.TopRight, -14, -14)) { Background = Surfaces.Highlight };

    /// <summary>
    /// The mark is laid over the card as the button's second child, so ClickGender can show it
    /// without rebuilding the card.
    /// </summary>
    static Button Choice(string caption, string skin, Widget mark)
    {
        var avatar = new AvatarPlayerUI().Sized(300, 340);
        avatar.SetAvatar(skin);
        return new Button(
            Showcase(Column(avatar, Styled(TextStyles.Title, caption).Centred()).Spaced(0)),
            mark
        ).Growing();
    }

    void ClickGender(bool isBoy)
    {
        gender = isBoy;
        objBoySelected.SetActive(isBoy);
        objGirlSelected.SetActive(!isBoy);
    }

    async Task ClickCreate()
    {
        // Hidden during the request, so the button cannot send a second one. A RequestFailure
        // shows the window again with the choice kept, ready for another try.
        SetActive(false);
        try
        {
            await Post("Player").Authorized().With("isGioiTinhNam", gender).Waiting("Đang tạo nhân vật").Send();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            SetActive(true);
            ErrorNotice("Không thể tạo nhân vật");
            return;
        }

        await PopupManage.instance.CreateUILogin().LoginToCreateAccount();
    }
}
