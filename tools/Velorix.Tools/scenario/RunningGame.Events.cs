namespace Velorix.Tools;

public sealed partial class RunningGame
{
    private const int PlainLevelTiles = 4;

    /// <summary>
    /// Replaces every level of the level event by a short, empty road, for scripts that are about the menus around it.
    /// </summary>
    public static void UsePlainLevels()
    {
        ZNSegmentManager.subwaySegments.Fill(Enumerable.Range(0, LevelEventData.GetLevelCount)
            .Select(LevelEventData.GetLevelInfoForIndex)
            .Select(level => new ZNSegment
            {
                name = level.segmentName,
                segmentID = level.segmentId,
                location = SegmentSpawnLoc.Rirove,
                definitions =
                [
                    .. Enumerable.Repeat(KRTile.StraightEmpty, PlainLevelTiles), new KRTile { Type = enCellType.LevelEventEnd },
                ],
            }));
        ZNSegmentManager.SortSegments();
    }

    /// <summary>Goes from the main menu to the level select, and shuts its explanation if that opens.</summary>
    public MenuLevelEventLevelSelect EnterLevelEvent()
    {
        Player.Tap(WaitFor<MenuMain2>().levelEventButton);
        var select = WaitFor<MenuLevelEventLevelSelect>();
        if (select.eventInfoHolder.Active)
            Player.Tap(select.eventInfoCloseButton);
        return select;
    }

    /// <summary>Waits for a result screen to finish its tally, dismissing whatever is stacked over it after a crash.</summary>
    public MenuLevelEventComplete WaitForLevelResult()
    {
        var result = Menus.levelEventCompleteMenu;
        Player.WaitUntil(() => Menus.MenuStack.Contains(result), LongestWait, "the end of the level");
        Player.Wait(EntranceTime);
        Phone.Adverts.Showing?.Close();
        while (WaitFor<IMenu>() != result)
            Menus.PopMenu();
        Player.WaitUntil(() => result.closeButton.Node.Active, LongestWait, "the end of the tally");
        return result;
    }

    /// <summary>Steps a frame, so that the game sees the new time.</summary>
    public void SetClock(DateTime localTime)
    {
        Host.Calendar.Set(localTime);
        Player.Step();
    }
}
