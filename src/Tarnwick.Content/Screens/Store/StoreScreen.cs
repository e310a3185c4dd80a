/*
 * Builds the whole store as one sheet and wires it to a StoreMenuUI. Build makes the three
 * counters first; on the way each tool or van card adds a StorePurchaseItem to a list, and each
 * gift card hands out its button. These, the tabs and the purchase dialogs are then gathered into
 * the StoreMenuUI, whose methods become the click handlers.
 */
namespace Tarnwick.Content.Screens;

/// <summary>The store: a tab each for the gifts, the tools and the vans, and the player's cash on the signboard.</summary>
public static class StoreScreen
{
    private const float CardHeight = 570;
    private const float WideCard = 722;

    // The hammer and the spray come with the van, so only what the workbench makes is for sale.
    private static readonly ToolType[] ToolsForSale =
    [
        ToolType.ChainSaw,
        ToolType.WrenchSpanner,
        ToolType.TablePlacementTool,
        ToolType.WateringCan,
    ];

    public static Element Build(Button opener)
    {
        var bank = new BankController();
        // Filled as a side effect of ToolCard and VanCard. The same list objects go to the
        // StoreMenuUI below, with their rows in the order of the cards.
        List<StorePurchaseItem> tools = [],
            vans = [];
        var gifts = Counter(
            "Map1.Store.Gifts.Note",
            GiftCard("Cash", "cash", bank.FreeCashAmount, out var freeCash),
            GiftCard("Energy", "energy", bank.FreeEnergyAmount, out var freeEnergy)
        );
        // The spread runs the lazy Select once, here, so each tool has its row before the store is
        // built. Enumerating it a second time would add the rows twice.
        var toolShelf = Counter("Map1.Store.Tools.Note", [.. ToolsForSale.Select(tool => ToolCard(tool, tools))]);
        var garage = Counter(
            "Map1.Store.Vans.Note",
            VanCard(UnlockVehicles.DEFAULT_VEHICLE, "Camper", "van", vans),
            VanCard(Vans.RoamerKey, "Roamer", "van-roamer", vans)
        );

        var frame = new ScreenFrame("Store", "Map1.Store.Title", "store", 1560, gifts, toolShelf, garage);
        var bar = RowOf(
            12,
            Tab("gifts", "Map1.Store.Gifts", "gift").As(out var giftsTab),
            Tab("tools", "Map1.Store.Tools", "wrench-spanner").As(out var toolsTab),
            Tab("vans", "Map1.Store.Vans", "van").As(out var vansTab),
            new Element { Width = 60 },
            Pill(Icon("cash", 48), Figure(size: 36).Light().As(out var cash)).Set(it => it.MinSize = new(190, 0))
        );
        frame.Header.Add(bar).Owner.MoveToIndex(2);
        frame.Root.Off().Add(PurchasePopups.Build(out var dialogs));

        var store = new StoreMenuUI
        {
            inAppButton = giftsTab,
            toolsButton = toolsTab,
            vehicleButton = vansTab,
            inAppBody = gifts,
            toolsBody = toolShelf,
            vehicleBody = garage,
            purchaseDialogs = dialogs,
            cashText = cash,
            storePurchaseItems = tools,
            vehiclePurchaseItems = vans,
            storeMenuUI = frame.Root,
            storeButton = opener,
            FreeCashButton = freeCash,
            FreeEnergyButton = freeEnergy,
        };
        // The handlers are methods of the store, so they can be set only once it exists, while the
        // store's initialiser in turn needs the tabs.
        giftsTab.Clicked = store.ShowMenu_Inapp;
        toolsTab.Clicked = store.ShowMenu_Tools;
        vansTab.Clicked = store.ShowMenu_Vehicle;
        // The close button and the modal's own Close share one handler, so both ways out pass
        // shouldShowAd as true.
        frame.CloseButton.Clicked = frame.Modal.Close = () => store.HideStoreMenu(shouldShowAd: true);
        // Read from the opener here, so its Shortcut must be set before Build is called.
        frame.Modal.CloseKey = opener.Shortcut;
        return Sheet("Store", frame.Root).With(store);
    }

    private static Button Tab(string name, string text, string icon) =>
        TextButton(name, text, icon).Sized(240).Padded(new(18, 8, 18, 14)).Set(it => it.BottomColor = null);

    private static Element Counter(string note, params Element[] cards) =>
        ColumnOf(Theme.Gap, CentredRow(Theme.Gap, cards), Body(note).Centred().Sized(0, 90));

    private static Panel Card(float width, Element picture, string title, string text, params Element[] foot) =>
        Well([
                CentredRow(0, picture),
                Heading(title).OneLine().Centred(),
                Caption(text).Centred().Growing().Set(it => it.VerticalAlign = Align.Start),
                .. foot,
            ])
            .Sized(width, CardHeight)
            .Tinted(Theme.Cream.WithAlpha(0.7f));

    private static Panel Showcase(string icon) => Postcard("poster-valley", 600, Icon(icon, 280));

    /// <summary>
    /// The name picks the text keys and the icon names the button: "Cash" with "cash" gives
    /// Map1.Store.Cash, Map1.Store.Cash.Text and "take cash".
    /// </summary>
    private static Panel GiftCard(string name, string icon, int amount, out Button take)
    {
        take = TextButton($"take {icon}", "Map1.Store.TakeGift", "gift");
        var picture = RowOf(30, Medal(Icon(icon, 180)), Figure($"{amount}", 96)).Sized(0, 316);
        return Card(WideCard, picture, $"Map1.Store.{name}", $"Map1.Store.{name}.Text", take);
    }

    private static Panel ToolCard(ToolType tool, List<StorePurchaseItem> rows)
    {
        // Single throws unless the catalogue holds exactly one entry for the tool, so a tool must
        // be in there once before it is listed in ToolsForSale.
        var entry = ToolKit.Catalogue().Single(known => known.toolType == tool);
        var (buy, owned) = (BuyButton($"{tool}"), Mark("Map1.Store.Unlocked"));
        rows.Add(
            new StorePurchaseItem
            {
                toolType = tool,
                toolName = entry.displayName,
                purchaseButton = buy,
                ownedMark = owned,
            }
        );
        // Four cards of 351 are as wide as two of WideCard when the gap is 20: 4 × 351 + 3 × 20
        // and 2 × 722 + 20 both come to 1464.
        return Card(351, Medal(Icon(entry.toolImageSprite, 176)), entry.displayName, entry.description, buy, owned);
    }

    private static Panel VanCard(string key, string name, string icon, List<StorePurchaseItem> rows)
    {
        var (buy, chosen) = (BuyButton(key), Mark("Map1.Store.Chosen"));
        var choose = TextButton($"choose {key}", "Map1.Store.Choose", "steering", Theme.Green);
        var title = $"Map1.Store.{name}";
        // A van's row is identified by toolKey, where a tool's has toolType, and it has an
        // activateButton besides. Its ownedMark is the "chosen" mark, so for a van that field
        // doesn't stand for owning it.
        rows.Add(
            new StorePurchaseItem
            {
                toolKey = key,
                toolName = title,
                purchaseButton = buy,
                activateButton = choose,
                ownedMark = chosen,
            }
        );
        return Card(WideCard, Showcase(icon), title, $"{title}.Text", buy, choose, chosen);
    }

    private static Button BuyButton(string what) => TextButton($"buy {what}", "", "cash");

    private static Element Mark(string text) =>
        CentredRow(12, Icon("check", 38).Tinted(Theme.Green), Figure(text).Tinted(Theme.Green.Shaded(0.8f)))
            .Sized(0, 80);
}
