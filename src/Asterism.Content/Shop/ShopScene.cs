/*
 * Assembles the whole shop scene: a world view with the flying squad, the interface above it, and
 * the manager object that owns the logic. One ShopManager is created first and passed to every
 * section builder; they bind their controls to its methods and fill its fields with the objects
 * they make. The order therefore matters: the back key list is made last, because it reads popup
 * fields that the earlier builders have set. The remaining methods each build one section and
 * don't depend on one another except through the shop.
 */
using static Asterism.Content.ShopLayout;

namespace Asterism.Content;

/// <summary>The loadout shop: the squad flies above, and the ships on offer are laid out below.</summary>
public static partial class ShopScene
{
    /// <summary>
    /// Returns three groups of root objects: the preview world, the interface and the manager. The
    /// interface is localised after the guides have joined it, and the back key component is
    /// attached once all popups exist.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The two item panels are priced from the ship names in Arsenal, in Arsenal's order. Their
        // lengths then become the open counts, so a ship added there enlarges the shop without a
        // change here.
        var shop = new ShopManager
        {
            itemPanelFighter = Economy.Fighters(Arsenal.Fighters.Select(ship => ship.Name)),
            itemPanelEscort = Economy.Escorts(Arsenal.Escorts.Select(ship => ship.Name)),
            costShield = Economy.Shields,
            costUnlockPerStar = Economy.CoinsPerMissingStar,
            languageManager = new LanguageManager(),
            previewFighterManager = new PreviewFighterManager(),
            effectUnlockweapon = ShopEffects.Unlock(),
            effectPurchaseWeapon = ShopEffects.Purchase(),
            effectUpgradeWeapon = ShopEffects.Upgrade(),
            effectAddAsset = ShopEffects.Gain(),
            effectAddAssetColor = [Palette.Green, Palette.Coral, Palette.Violet, Palette.Gold],
        };
        (shop.openFighter, shop.openEscort) = (shop.itemPanelFighter.Length, shop.itemPanelEscort.Length);
        // Attaching the shop gives it an owner. BackKey later uses that owner as the receiver of
        // its messages, so this has to come first.
        var manager = new SceneObject("ShopManager").Tagged(Tags.GameController).With(shop);

        var ui = Ui.Root();
        var stones = CurrencyShop.Build(manager, ui);
        ui.Holding(
            Shading(), PageControls(shop), Header(shop, stones), Tabs(shop), Strip(shop),
            EscortDetails(shop), FighterDetails(shop), Footer(shop),
            Blocker(shop), FighterPopups(shop), EscortPopups(shop), DifficultyPopup(shop), CollectionPopup(shop), stones.Owner,
            Warnings(shop), Curtain.Build().As(out shop.transitionManager));
        // The guides are built after the interface because they are given the filled shop. They
        // are then added on top of what the interface already holds.
        var guides = ShopGuides.Build(shop);
        ui.Holding(guides.Select(guide => guide.Owner));

        return [.. Preview(shop), ui.Localised(shop.languageManager), manager.With(BackKey(shop, stones, guides))];
    }

    /// <summary>
    /// Sets up the world in which the squad is shown. The body is unpacked into the scene at once,
    /// while the shield is handed over as a template, to be made when needed. Two empty objects
    /// supply the transforms for the player and its follower.
    /// </summary>
    private static IEnumerable<SceneObject> Preview(ShopManager shop)
    {
        // Converts interface units to world units. The squad sits at the world's origin, so the
        // camera moves the opposite way to make it appear at SquadY: with SquadY at 300 and 20
        // units to a world unit, the centre would lie at z = -15.
        const float UnitsInView = Ui.Height / UnitsPerWorldUnit, CentreZ = -SquadY / UnitsPerWorldUnit;
        var (preview, loadout, body) = (shop.previewFighterManager, Arsenal.Loadout(), SquadParts.Body.Unpack().At(Vector3.Zero));
        var (anchor, follower) = (new SceneObject("Player"), new SceneObject("PlayerTracking"));
        (preview.playerData, preview.fighterMain) = (loadout.Get<PlayerData>(), body.Get<FighterMain>());
        (preview.playerTransform, preview.playerTrackingTransform) = (anchor.Transform, follower.Transform);
        preview.defensiveShieldTemplate = SquadParts.Shield;
        // The orthographic size is half the visible height, hence the division. The camera looks
        // straight down from y = 100, with the stars at -10 and the nebula at -20 below the squad.
        shop.mainCamera = new Camera { IsOrthographic = true, OrthographicSize = UnitsInView / 2 };
        return
        [
            new SceneObject("Main Camera").With(shop.mainCamera).At(0, 100, CentreZ).Turned(x: 90),
            Space.Nebula(Campaign.Chapters[0].Nebula, width: 48, drift: 0.008f).At(0, -20, CentreZ).As(out shop.backgroundPanel),
            Space.Stars(width: 40, length: UnitsInView, speed: 24).At(0, -10, CentreZ),
            Effects.Registry(),
            loadout, body, anchor, follower,
            new SceneObject("Preview").With(preview),
        ];
    }

    /// <summary>Darkens the world behind the controls, so that shots fade out before they reach the totals.</summary>
    private static SceneObject Shading()
    {
        var night = Palette.DeepNavy.Shaded(0.5f).WithAlpha(0.86f);
        // An edge has its origin on the border: the solid part reaches one screen height upwards
        // from it, and the fade runs out below it.
        static SceneObject Edge(Colour colour, float fade) => new SceneObject("Edge").Holding(
            Ui.Image("Solid", Surfaces.Solid, Ui.Cover, Ui.Height, colour).At(0, Ui.Height / 2),
            Ui.Image("Fade", Surfaces.Fade, Ui.Cover, fade, colour).At(0, -fade / 2));

        // The first edge darkens everything above the title. The second is turned by 180 degrees,
        // so it darkens from the tabs downwards and fades upwards, which leaves a clear window for
        // the squad between them.
        return new SceneObject("Shading").Holding(
            Edge(night, fade: 170).At(0, TitleY + 40),
            Edge(night.WithAlpha(0.6f), fade: 110).At(0, TabsY).Turned(z: 180));
    }

    private static SceneObject Header(ShopManager shop, PurchaseManager stones)
    {
        static SceneObject Total(string token, int column, out SceneObject label)
        {
            // Four columns, 0 to 3, are centred on the screen: the factor 261 puts them at -391.5,
            // -130.5, 130.5 and 391.5. A fifth would need a new middle in place of 1.5.
            var counter = Ui.Counter($"Total_{token}", Icons.OfToken(token)).At((column - 1.5f) * 261, TotalsY);
            // The tween is attached disabled, so a total does not jump when the shop opens.
            // Enabling it swells the number to 1.4 and lets it settle within 0.35 seconds.
            label = counter.Child("Value")
                .With(new ScaleTween { From = new Vector3(1.4f), To = Vector3.One, Duration = 0.35f, Ease = Ease.Out, Enabled = false });
            return counter;
        }

        static SceneObject Item(string name, Picture icon, Colour glow) =>
            Ui.Group(name).Holding(Ui.Glow(Lights.Dot, 130, 130, glow.WithAlpha(0.6f)).Pulsing(1.2f), Ui.Icon(icon, 62));

        const float ToolX = Ui.Right - Ui.ButtonHeight / 2;
        var openCollection = shop.Call(nameof(ShopManager.PopupOpenInventory));
        var header = new SceneObject("Header").Holding(
            Total(Tokens.Cash, 0, out shop.lbCashSum),
            Total(Tokens.Gem, 1, out shop.lbGemSum),
            Total(Tokens.FighterStone, 2, out shop.lbfStoneSum),
            Total(Tokens.EscortStone, 3, out shop.lbeStoneSum),
            Ui.Icon(Icons.Star, 58).At(Ui.Left + 36, TitleY),
            Ui.Value("Stars", "", 38, room: 120, Pivot.Left).Shadowed().At(Ui.Left + 76, TitleY).As(out var stars),
            Ui.Value("Stage", "", 44, room: 640).Shadowed().At(0, TitleY).As(out shop.lbStageSelection),
            Item("ExtraLife", Icons.ExtraLife, Palette.Cyan).At(ToolX, TitleY).As(out shop.extraLifeMark),
            Item("PowerUp", Icons.PowerUp, Palette.Amber).At(ToolX - 80, TitleY).As(out shop.powerUpHalfMark),
            CurrencyShop.Opener(stones).At(ToolX, ToolsY),
            Ui.BlankButton("ButtonCollection", Ui.ButtonHeight, Ui.ButtonHeight, ButtonStyle.Quiet, openCollection)
                .At(ToolX, ToolsY - Ui.ButtonHeight - Gap).As(out shop.buttonInventory).Holding(CollectionIcon()));
        // The shop wants the Label component for the stars, whereas the other totals are kept as
        // scene objects. That is why this one goes through a local variable.
        shop.lbStarSum = stars.Get<Label>();
        return header;
    }

    private static SceneObject Footer(ShopManager shop)
    {
        const float SideWidth = 250, SideX = Ui.Right - SideWidth / 2;
        // Decided once, while the scene is built, so the run mode must be set before Build.
        // Endless runs show the bonus button even when the difficulty popup has no bonus to offer.
        bool withBonus = ShopManager.OffersStartBonus || ProjectData.currentStatus == RunMode.Infinity;
        // START takes what the side buttons leave: the full width less one side button and gap, or
        // two with the bonus. It is aligned to the right edge, so it grows leftwards over the
        // place of the hidden bonus button.
        float startWidth = FullWidth - (SideWidth + Gap) * (withBonus ? 2 : 1);
        var startWithBonus = shop.Call(nameof(ShopManager.GameStartWithRewardAd));
        var bonus = Ui.BlankButton("ButtonStartWithBonus", SideWidth, FooterHeight, ButtonStyle.Blue, startWithBonus)
            .Holding(Ui.Icon(Icons.Video, 60).At(0, 24), Ui.Text("BONUS", 32, room: SideWidth - 40).At(0, -34));
        bonus.SetOn(withBonus);

        return new SceneObject("Footer").At(0, FooterY).Holding(
            Ui.Button("ButtonBack", "BACK", SideWidth, FooterHeight, ButtonStyle.Blue, shop.Call(nameof(ShopManager.GotoLobby)))
                .At(-SideX, 0),
            bonus.At(SideWidth + Gap - SideX, 0),
            Ui.Button("ButtonStart", "START", startWidth, FooterHeight, ButtonStyle.Amber, shop.Call(nameof(ShopManager.GameStart)))
                .At(Ui.Right - startWidth / 2, 0));
    }

    /// <summary>No taller than the screen, so that it uncovers the totals when the currency shop lowers it.</summary>
    private static SceneObject Blocker(ShopManager shop)
    {
        const float SoftEdge = 100;
        var shade = Ui.Blocker("Blocker").As(out shop.popupCollider).Get<Sprite>();
        // Screen height comes in pixels and is converted to interface units here, once, at
        // building time. The soft edge is placed from this value and has to be computed after it.
        shade.Height = Screen.Height * Screen.UnitsPerPixel;

        // It lingers long enough to take the second half of a double click, which could land on START or BACK.
        return shop.popupCollider.Tune<AlphaTween>(fade => fade.Duration = 0.35f).Holding(
            Ui.Image("Edge", Surfaces.Fade, Ui.Cover, SoftEdge, shade.Colour.WithAlpha(1))
                .At(0, (shade.Height + SoftEdge) / 2).Turned(z: 180));
    }

    private static SceneObject Warnings(ShopManager shop)
    {
        static SceneObject Locked(string name, string english) => Toasts.Refusal(name, Ui.Icon(Icons.Lock, 60, Palette.Amber), english);

        // The heights differ by 116 and a notice is 104 high, so two can show at once with 12
        // units between them. An upgrade can lack both gems and stones, which is why gems have
        // their own row.
        const float UpperY = 480, LowerY = 364;
        // The array follows the order of Wallet.Currencies, so a currency and its notice share an
        // index. The same objects are then put into the scene.
        shop.effectLack = [.. Wallet.Currencies.Select(token => Toasts.Lack(token).At(0, token == Tokens.Gem ? UpperY : LowerY))];
        return new SceneObject("Warnings").Holding(shop.effectLack).Holding(
            Locked("LockEscort", "Buy or rent this escort first").At(0, UpperY).As(out shop.displayLockEscort),
            Locked("LockFighter", "Buy or rent this fighter first").At(0, LowerY).As(out shop.displayLockFighter),
            RewardNotices.Offline().At(0, 620).As(out shop.popupNetworkkNotReachable));
    }

    /// <summary>
    /// Pairs each popup with the method that closes it, then splits the pairs into two arrays of
    /// equal length and order. Keeping them as pairs stops the arrays from drifting apart. Every
    /// guide must have at least one page, since infoMain[0] is read without a check.
    /// </summary>
    private static ForEscCommon BackKey(ShopManager shop, PurchaseManager stones, InformationFirst[] guides)
    {
        (SceneObject Popup, string Close)[] watched =
        [
            (stones.popupPurchase, nameof(PurchaseManager.PopupClosePurchaser)),
            (shop.popupSelectDifficulty, nameof(ShopManager.PopupCloseSelectDifficulty)),
            (shop.popupInventory, nameof(ShopManager.PopupCloseInventory)),
            (shop.popupFighter, nameof(ShopManager.PopupCloseFighter)),
            (shop.popupUpgradeFighter, nameof(ShopManager.PopupCloseUpgradeFighter)),
            (shop.popupEscort, nameof(ShopManager.PopupCloseEscort)),
            (shop.popupLevelUpEscort, nameof(ShopManager.PopupCloseLevelUpEscort)),

            // A guide closes by itself on the back key; it is listed so that the same press does not leave the shop.
            .. guides.Select(guide => (guide.infoMain[0], nameof(InformationFirst.FinishInfoMain))),
        ];
        // The receiverSubNo of 0 is the position of the currency shop's popup, the one entry whose
        // method belongs to PurchaseManager. Keep that entry first, or change the number with it.
        // GotoLobby is the message for leaving the shop.
        return new ForEscCommon
        {
            messageReceiver = shop.Owner,
            messageReceiverSub = stones.Owner,
            receiverSubNo = 0,
            popupObject = [.. watched.Select(each => each.Popup)],
            messageName = [.. watched.Select(each => each.Close)],
            exitMessage = nameof(ShopManager.GotoLobby),
        };
    }
}
