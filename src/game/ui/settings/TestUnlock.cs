/*
 * Writes finished tutorials, minimum progress and running offers straight into the data in memory.
 * It neither saves nor refreshes a menu; UnlockTest in MenuSettings does both afterwards.
 */
namespace Halvorine.Ui;

/// <summary>Opens every feature as if its tutorial were done, for testers who know the code.</summary>
public static class TestUnlock
{
    const int TutorialFinished = 5;
    const int PlayerLevel = 5;
    const int StagesDone = 9;
    const int LevelsDone = 4;
    const int OfferRunning = 2;
    const int ChainNodesOpened = 4;
    const float OfferSeconds = 90_000;

    public static void UnlockTestAction()
    {
        // The range stops before bonus_levels, so that entry and those after it keep their status.
        DataUser.data.unlockStatus.AsSpan(..(int)UnlockType.bonus_levels).Fill(TutorialFinished);
        // Raises but never lowers: level 2 becomes 5, level 8 stays 8.
        DataUser.data.user_level = Math.Max(DataUser.data.user_level, PlayerLevel);
        Array.Fill(DataGame.data.unlockButtons, 1);
        DataAds.data.total_fs = 1;

        var progress = DataProgress.data;
        progress.stage_total_done = Math.Max(progress.stage_total_done, StagesDone);
        progress.level_total_done = Math.Max(progress.level_total_done, LevelsDone);

        var offers = DataOffers.data;
        Array.Fill(offers.offer_status, OfferRunning);
        // Every offer is pointed at the same timer, so the one SetTimer call below, of 25 hours,
        // serves them all.
        Array.Fill(offers.offer_timer_id, (int)TimerType.special_offer1);
        offers.chain_offers_opened[1] = ChainNodesOpened;
        TimeManager.Instance.SetTimer(TimerType.special_offer1, OfferSeconds);
    }
}
