namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    const int TeamInvitationMilliseconds = 6000;

    static bool IsSavedMate(string IDPlayer) =>
        SaveLocalSettingManager.saveSettingGame.Check_Send_AutoVaoToDoi(IDPlayer);

    static void AnswerTeamInvitation(JsonData data)
    {
        // An inviter who is not in serverPlayer cannot be named, so the invitation is dropped.
        if (!serverPlayer.TryGetValue(data.Text("IDSocket"), out var inviter))
            return;

        var (id, name) = (inviter.IDPlayer, inviter.playerName.NamePlayer);
        if (IsSavedMate(id))
        {
            socket.EmitAsJson(EventSocket.TODOI, id);
            return;
        }

        var dialog = PopupManage.CreateUIXacNhanYesNo();
        dialog.SetInfo($"{Markup.Literal(name)} muốn mời bạn vào tổ đội?", Accept, IsShowBtnNo: false);
        dialog.AddActionOther("Có<br>Lưu Người ngày", AcceptAndSave);
        // Letting the time run out only hides the dialog: no refusal is sent. Passing
        // dialog.Question ties the wait to this question.
        Wait.Milliseconds(TeamInvitationMilliseconds, dialog.Question).OnCompleted(() => dialog.SetActive(false));

        void Accept()
        {
            dialog.SetActive(false);
            socket.EmitAsJson(EventSocket.TODOI, id);
        }

        void AcceptAndSave()
        {
            Accept();
            SaveLocalSettingManager.saveSettingGame.AddToDoi(id, name);
            SaveLocalSettingManager.Save();
        }
    }

    static void ShowTeam(JsonData data)
    {
        // Ids with no match in serverPlayer are left out; the rest keep the order of listPlayer,
        // behind the local player.
        var mates =
            from id in data.Text("listPlayer").Split(',')
            from player in serverPlayer.Values
            where player.IDPlayer == id
            select (id, player.playerName.NamePlayer);
        var panel = PopupManage.Open<UIToDoi>();
        panel.AddListToDoi([(PlayerManager.player.IDPlayer, PlayerManager.player.Name), .. mates]);
        // It arrives unasked, and must not come in front of a window that is open.
        panel.MoveFirst();
    }

    static void LeaveTeam()
    {
        PopupManage.Quit<UIToDoi>();
        UIThongBaoVang.instance?.SetNoiDung("Đã thoát tổ đội");
    }

    partial void ListenToTeams()
    {
        socket.On(EventSocket.MOI_TODOI, AnswerTeamInvitation);
        socket.On(EventSocket.TODOI, ShowTeam);
        socket.On(EventSocket.ROI_TODOI, _ => LeaveTeam());
    }

    partial void OfferTeamTo(PlayerModelSocket newcomer)
    {
        if (MapScenesManager.instance.IsMapMain() || !IsSavedMate(newcomer.IDPlayer))
            return;

        // An open panel knows the members and skips one who is already in the team; without it the
        // invitation is simply scheduled.
        if (UIToDoi.instance is { } panel)
            panel.SendJoin_ToDoi(newcomer.IDPlayer);
        else
            UIToDoi.AutoSendJoinToDoi(newcomer.IDPlayer);
    }
}
