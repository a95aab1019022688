/*
 * Takes the tour through the home screen: supplies from the console, then the battle tab, camp,
 * teammates, equipment and profile. Each visit taps its way through the panels as a player would,
 * and the album waits for each subject and saves it once. The visits change the player's state by
 * claiming, equipping, dismantling and renaming, so their steps cannot be freely reordered or
 * repeated. Expect checks the results that a picture alone would not prove.
 */
using static Ostrel.Playtest.HomePlayer;

namespace Ostrel.Playtest;

internal sealed partial class Tour
{
    // As the console takes them: kind, id, amount. Currencies and items first, then equipment.
    private static readonly string[] Supplies =
    [
        "1,0,30000", "2,0,400", "4,4001,150", "4,4002,200",
        "6,1030,1", "6,2040,1", "6,3020,2", "6,4050,1", "6,5010,3", "6,6020,2", "6,1010,2",
    ];

    private void TakeSupplies()
    {
        host.TapWithFingers(3);
        var console = PanelKit.GetPanel<GMView>()!;
        host.Run(0.4f);
        // The console takes one entry at a time, so each is typed and sent by itself: "1,0,30000"
        // is kind 1, id 0, amount 30000.
        foreach (var supply in Supplies)
        {
            host.Type(console.InputField_Resource, supply);
            host.Click(console.BtnAction_Resource);
        }

        host.Type(console.InputField_GameSpeed, "1");
        host.Click(console.BtnAction_GameSpeed);
        host.Click(console.BtnAction_PauseWave);
        Tap(album.Shoot<GMView>().BtnClose);
    }

    private void VisitTheBattleTab()
    {
        var tab = album.Shoot<HomeBattlePanel>();
        var chapters = All<ChapterCell>(album.Shoot<HomeBattleNormalPanel>());
        Tap(chapters[1].DetailsBtn);
        Tap(album.Shoot<ChapterDetailsView>().BackBtn);
        // The second chapter's box only shows its rewards, while the first chapter's is claimed
        // and brings up the congratulations. The first chapter's reward must therefore be ready
        // and unclaimed here.
        Tap(chapters[1].boxBtns[0]);
        album.Shoot<ChapterRewardDialog>().CloseSelf();
        Tap(chapters[0].boxBtns[0]);
        Tap(album.Shoot<CommonCongratulationsView>().OkBtn);
        Tap(tab.HardBtn);
        album.Shoot<HomeBattleHardPanel>();
        Tap(tab.NormalBtn);
    }

    private void VisitTheCamp()
    {
        Tap(Home.CampBtn);
        album.Shoot<HomeView>();
        var camp = album.Shoot<HomeCampPanel>();
        Tap(camp.TaskBox.BtnClaim);
        // Shoot also serves as the wait for this panel; if it has its picture already, it is just
        // returned.
        Tap(album.Shoot<CommonCongratulationsView>().OkBtn);

        Watch(player => player.DevelopLeader(most: 3));
        // Compares the level itself, not the gain, so it relies on a leader who has not been
        // developed before.
        Expect(HeroHandler.Instance.GetProtagonistLv() == 3, "three nodes to be developed");

        Tap(camp.HeroEnhanceBtn);
        var chain = _atHome.Await<HeroEnhancementView>();
        Tap(chain.StatusBtn);
        Tap(album.Shoot<HeroStatusDialog>().BackBtn);
        Tap(chain.BackBtn);
    }

    private void VisitTheTeammates()
    {
        var tab = _atHome.OpenTab<HomeTeammatePanel>(Home.TeammateBtn);
        Tap(tab.EnhanceBtn);
        // The card that enhancing brings up has to go before the tab can be photographed.
        Watch(player => player.DismissUnlockedCard());
        album.Shoot(tab);
        // A twelfth of the width is about 107 pixels at 1280. The variant gives the turned model a
        // name of its own; without it the album would skip the picture.
        host.Drag(tab.GetComponentInChildren<SwipeRotateWithInertia>()!, new Vector2(Screen.Width / 12f, 0f));
        album.Shoot(tab, variant: "-turned");

        Tap(tab.InformationBtn);
        var cards = album.Shoot<HeroCardInfoView>();
        Tap(All<HeroCardRoleCell>(cards)[1].BtnSelf);
        Tap(album.Shoot<ChainCardDialog>().BackBtn);
        Tap(cards.BackBtn);
    }

    private void VisitTheEquipment()
    {
        var tab = _atHome.OpenTab<HomeEquipmentPanel>(Home.EquipsBtn);
        Tap(All<EquipmentPackCell>(tab)[0].BtnSelf);
        var popup = album.Shoot<EquipmentPopup>();
        // Takes the first button within reach, trying replace before equip in each cell, and
        // throws if there is none.
        Tap(All<EquipmentPopupCell>(popup).SelectMany(cell => new[] { cell.ReplaceBtn, cell.EquipBtn }).First(TestHost.CanClick));
        album.Shoot<EquipmentUpgradeTipDialog>(settleSeconds: 1f);
        // Gives the tip time to go before the tab is photographed.
        host.Run(2f);
        album.Shoot(tab);

        Tap(tab.EnhanceBtn);
        var forge = PanelKit.GetPanel<EquipmentUpgradeView>()!;
        Tap(forge.EnhanceBtn);
        album.Shoot(forge, settleSeconds: 2.5f);
        Tap(forge.BackBtn);

        Tap(tab.DismantleBtn);
        var scrapyard = PanelKit.GetPanel<EquipmentDismantleView>()!;
        // Picks the last item in the pack before the picture, so that the picture shows a
        // selection, and then dismantles it.
        Tap(All<EquipmentPackCell>(scrapyard)[^1].BtnSelf);
        Tap(album.Shoot<EquipmentDismantleView>().DismantleBtn.Button);
        Tap(album.Shoot<CommonCongratulationsView>().OkBtn);
        Tap(scrapyard.BackBtn);
    }

    private void VisitTheProfile()
    {
        Tap(Home.AvatarBtn);
        var profile = PanelKit.GetPanel<PersonalInformationView>()!;
        Tap(profile.NameChangeBtn);
        host.Type(PanelKit.GetPanel<ChangeNicknameView>()!.InputField, Nickname);
        Tap(album.Shoot<ChangeNicknameView>().ChangeBtn);
        // Asks the model, since the text on a panel would not prove that the name was taken over.
        Expect(RuntimeApp.Interface.GetModel<PlayerInfoModel>().PlayerName.Value == Nickname, "the new nickname");

        Tap(profile.AvatarBtn);
        Tap(All<AvatarSelectCell>(PanelKit.GetPanel<ProfilePictureView>()!)[1].BtnSelf);
        Tap(album.Shoot<ProfilePictureView>(settleSeconds: 2.5f).BackBtn);
        // Photographed last, when both the new name and the new avatar have been chosen.
        Tap(album.Shoot<PersonalInformationView>().BackBtn);

        Tap(Home.CommonTopHUD.SettingBtn);
        Tap(PanelKit.GetPanel<HomeSettingView>()!.BGMSlider);
        Tap(album.Shoot<HomeSettingView>().BackBtn);
    }
}
