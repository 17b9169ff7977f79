/*
 * Fills one shared grid with rider and bike cells and shows one kind at a time. BuildCells spawns
 * both sets; opening a tab then switches cells on or off, scrolls to the wanted one and selects it
 * through the same handler as a click, which ends in Present. The tabs hand over through modelId,
 * where a negative value means that no particular model is asked for. Equip ticks and speech
 * bubbles are worked out afresh by RefreshCells.
 */
namespace Velorix.Game;

// The two tabs and their cells.
public sealed partial class MenuCharacterSelect
{
    private const int RiderColumns = 5;
    private const int BikeColumns = 3;

    /// <summary>
    /// The cells are spawned in this order, and the numbers are ids and not positions: the second
    /// rider cell has ID 3.
    /// </summary>
    private static readonly int[] characterList =
        [0, 3, 2, 4, 1, 8, 12, 22, 13, 14, 5, 9, 10, 11, 16, 15, 19, 6, 7, 20, 21, 23, 24, 25, 26];
    private static readonly int[] bikeList = [0, 2, 6, 3, 1, 8, 12, 20, 13, 14, 5, 9, 10, 11, 16, 15, 17, 4, 7, 18, 19, 21, 22];

    private readonly List<ScrollviewCharacter> characterButtons = [];
    private readonly List<ScrollviewBike> bikeButtons = [];

    private IEnumerable<ScrollviewSelectObject> AllCells => bikeButtons.Concat<ScrollviewSelectObject>(characterButtons);

    private IEnumerable<ScrollviewSelectObject> OpenCells => isShowingCharPanel ? characterButtons : bikeButtons;

    /// <summary>Whether a click on the cell does anything: on the selected one, only while the preview is loading.</summary>
    public bool WouldSelect(ScrollviewSelectObject cell) => cell != currentSelection || isLoadingPreviewModels;

    private void BuildCells()
    {
        // The cells are added to the lists, so a second call would double them.
        characterButtons.AddRange(characterList.Select(id => BuildCell(menuReference.characterTemplate, id, OnCharSelectClick)));
        bikeButtons.AddRange(bikeList.Select(id => BuildCell(menuReference.bikeTemplate, id, OnBikeSelectClick)));
        RefreshCells();
    }

    private T BuildCell<T>(T template, int id, Action<T> onClick) where T : ScrollviewSelectObject
    {
        var cell = template.Node.Spawn(menuReference.gridTransform).Require<T>();
        cell.Init(id, _ => onClick(cell));
        return cell;
    }

    private void ShowCharacterPanel()
    {
        isShowingCharPanel = true;
        var target = modelId < 0 ? SaveData.CharacterSelected : modelId;
        var cell = characterButtons.Find(rider => rider.ID == target);
        // The saved costume belongs to the saved rider only; any other starts with costume 0.
        // Without a matching cell nothing is assigned.
        cell?.costumeID = target == SaveData.CharacterSelected ? SaveData.CharacterCostumeSelected : 0;
        OpenTab(RiderColumns, cell, OnCharSelectClick);
        if (!SaveData.CompletedOnboarding)
        {
            menuReference.onboardingCostumeIcon.Sprite =
                SpriteManager.Instance.GetCharSprite(SaveData.CharacterSelected, ScrollviewCharacter.OnboardingCostume);
        }
    }

    private void ShowBikePanel()
    {
        isShowingCharPanel = false;
        var target = modelId < 0 ? SaveData.BikeSelected : modelId;
        OpenTab(BikeColumns, bikeButtons.Find(bike => bike.ID == target), OnBikeSelectClick);
        // The outfits belong to riders and would otherwise stay up from the other tab.
        HideOutfits();
    }

    private void OpenTab<T>(int columns, T? target, Action<T> select) where T : ScrollviewSelectObject
    {
        menuReference.grid.Columns = columns;
        // The type test is compared with the tab first: on the bike tab a bike gives false ==
        // false, so it shows if it is listed.
        foreach (var cell in AllCells)
            cell.Node.Active = cell is ScrollviewCharacter == isShowingCharPanel && cell.IsListed;
        // An id without a cell leaves the tab open with no scrolling and no new selection.
        if (target is not null)
        {
            ScrollToTop(target.RectNode);
            select(target);
        }

        RefreshCells();
        // Uses the request up: selectedId takes it over, and the next opening falls back on the
        // saved choice unless a new model is asked for.
        selectedId = modelId;
        modelId = NoId;
    }

    private void ScrollToTop(RectNode cell)
    {
        var (grid, window) = (menuReference.gridTransform, menuReference.gridScroll);
        // The cells and columns have just changed, so the positions read below would be out of
        // date without this.
        Layout.Rebuild(menuReference.panel);
        window.StopMovement();
        var cellTop = cell.LocalPosition.Y + cell.Rect.Max.Y + menuReference.grid.Padding.Top;
        var furthest = MathF.Max(0, grid.Height - window.RectNode.Height);
        // With a cell at y -500, a top edge of 50 and a padding of 10, cellTop is -440 and the
        // grid should move to 440. A grid 1,200 high in a window of 800 can move 400 at most, so
        // it stops there; one shorter than its window stays at 0.
        grid.AnchoredPosition = grid.AnchoredPosition with { Y = Math.Clamp(-cellTop, 0, furthest) };
    }

    private void OnCharSelectClick(ScrollviewCharacter _data)
    {
        if (!WouldSelect(_data))
            return;

        ShowOutfits(_data);
        Select(_data);
    }

    private void OnBikeSelectClick(ScrollviewBike _data)
    {
        if (WouldSelect(_data))
            Select(_data);
    }

    private void Select(ScrollviewSelectObject cell)
    {
        menuReference.selectedName.Text = cell.Name;
        menuReference.selectedDescription.Text = cell.Description;
        Present(cell);
    }

    private void RefreshCells()
    {
        RefreshEquipTicks();
        RefreshSpeechBubbles();
    }

    private void RefreshEquipTicks()
    {
        foreach (var cell in AllCells)
        {
            // Riders and bikes share the same numbers, so the cell's type decides which saved id
            // it is compared with.
            cell.IsEquipped = cell.ID == (cell is ScrollviewCharacter ? SaveData.CharacterSelected : SaveData.BikeSelected);
            cell.IsSelected = cell == currentSelection;
        }
    }

    private void RefreshSpeechBubbles()
    {
        // An owned cell gets null, which takes the place of a bubble set before it was won.
        foreach (var cell in AllCells)
            cell.SetSpeechBubble(cell.IsOwned ? null : WayToWin(cell));
    }

    /// <summary>
    /// Other ways to buy, and a token cell without a counter, give null and so no picture.
    /// </summary>
    private Sprite? WayToWin(ScrollviewSelectObject cell) => cell.PurchaseMethod switch
    {
        PurchaseMethod.Token => cell.TokenCounter?.TokenSprite,
        PurchaseMethod.Ad => menuReference.adIcon,
        PurchaseMethod.Event => menuReference.clockIcon,
        _ => null,
    };
}
