namespace LastLift.Content;

/// <summary>The shop's page: one long list of sections, with the packs of gems and money at its foot.</summary>
public sealed class ShopScreen
{
    private const float SectionWidth = 1020;
    private const float HeadingHeight = 120;

    public ShopScreen(Lobby lobby)
    {
        Page = lobby.AddPage(UIBottomMenu.MenuItem.IAP, "Shop", Theme.Special.Mix(Theme.Panel, 0.45f));
        List = Page.Body.AddList("List", Place.Inset(bottom: -10), spacing: 26);
        Shown = Page.Root.Child("Shown", Place.Fill).Hidden();
        Shown.Add(new ShopButtonHider { Hider = lobby.Wallet.Buttons });
        Page.Shower.OpenPopupRealEvent += () => Shown.Active = true;
        Page.Shower.ClosePopupRealEvent += () => Shown.Active = false;
        Page.Shower.ClosePopupRealEvent += lobby.Wallet.Buttons.ShowOutShopButtons;

        // Each section goes on top of the last.
        var money = AddSection("MoneyPacks", Texts.Get("store.money"), ResourcePacks.Height);
        var gems = AddSection("GemPacks", Texts.Get("store.gems"), ResourcePacks.Height, Theme.Gems);
        ResourcePacks.AddMoney(money, lobby.Wallet);
        ResourcePacks.AddGems(gems, lobby.Wallet);

        var opener = Page.Root.Add(new LootboxShopPanel { Shower = Page.Shower });
        var scroller = Page.Root.Add(new LootboxShopScrollRect { Panel = opener, ScrollRect = List });
        lobby.Wallet.MoreWanted += counter =>
        {
            opener.OpenPanelOnDownPosition();
            scroller.ChooseSide();
            // The gems are one section up from the foot.
            if (counter == lobby.Wallet.GemsCounter)
                List.Content.Offset -= new Vector2(0, ResourcePacks.Height / 2);
        };
        lobby.BottomMenu.ButtonOf(UIBottomMenu.MenuItem.IAP)
            .OnClick(opener.OpenPanelOnTopPosition).OnClick(scroller.ChooseSide);
    }

    public LobbyPage Page { get; }
    public ScrollView List { get; }

    /// <summary>Active while the shop is open, for components that act on being switched on.</summary>
    public UiRect Shown { get; }

    /// <summary>Puts a titled section on top of the list, and returns the room in it, which is 1020 wide.</summary>
    public UiRect AddSection(string name, string title, float height, Color? ribbon = null)
    {
        var section = List.Content.Child(name, Place.Sized(SectionWidth, HeadingHeight + 14 + height));
        section.ChildIndex = 0;
        section.AddRibbon(title, Place.Top(0, -HeadingHeight / 2, 760, HeadingHeight), ribbon);
        return section.Child("Room", Place.Inset(top: HeadingHeight + 14));
    }
}
