namespace LastLift.Content;

/// <summary>The scene between levels. Each feature adds itself to the <see cref="Lobby"/> on one line here.</summary>
public static class LobbyScene
{
    public static Node Build()
    {
        var lobby = new Lobby();
        ConsentPopup.AddTo(lobby);
        LobbyTutorials.AddTo(lobby);
        LeagueRewardsScreen.AddTo(lobby);
        ChestShop.AddTo(lobby, SpecialOffers.AddTo(lobby));
        VipOffer.AddTo(lobby);
        ItemOffer.AddTo(lobby);
        ItemPopup.AddPurchasePopup(lobby);
        CampPage.AddTo(lobby);

        SlotScreen.AddTo(lobby);
        LobbyWheel.AddTo(lobby);
        DailyCalendar.AddTo(lobby);
        GiftPopup.AddTo(lobby, new MissionsScreen(lobby));
        FreeSupplies.AddTo(lobby);

        return lobby.Finish();
    }
}
