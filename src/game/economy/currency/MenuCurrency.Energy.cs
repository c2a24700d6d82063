namespace Halvorine.Economy;

partial class MenuCurrency
{
    const float timerRefreshDelay = 0.5f;

    bool activeTimer;
    float timerRefresh;

    static TimeManager Time => TimeManager.Instance;
    static bool IsEnergyFull => Wallet.GetCurrency(GameCurrencyType.energy) >= Wallet.AutoEnergyMax;

    /// <summary>Starts or stops regeneration as the balance requires, whatever the result of a time request was.</summary>
    public void TrySetTimer(bool result)
    {
        if (IsEnergyFull)
        {
            StopTimer();
            return;
        }

        if (Time.VerifyTimer(TimerType.energy, asLeft: true) == TimeManager.NotRunning)
            Time.SetTimer(TimerType.energy, Wallet.EnergyRestoreTime);
        if (!activeTimer)
            timerRefresh = timerRefreshDelay;
        activeTimer = true;
    }

    public void StopTimer()
    {
        // Every redraw at the cap comes here, and stopping a timer saves.
        if (!activeTimer && DataTime.data.date_timers[(int)TimerType.energy] == 0)
            return;
        Time.StopTimer(TimerType.energy);
        activeTimer = text_energy_timer.Active = false;
    }

    protected override void OnFrame()
    {
        if (!activeTimer)
            return;
        timerRefresh += TimeManager.UnscaledFullDeltaTime;
        if (timerRefresh < timerRefreshDelay)
            return;
        timerRefresh = 0;

        var left = Time.VerifyTimer(TimerType.energy, asLeft: true);
        text_energy_timer.Active = true;
        if (text_energy_timer.IsShown)
            text_energy_timer.Label.Text = left < 0 ? Terms.Get("time_offline") : NumberFormat.FormatTime(left);
        if (left == 0)
            RestoreOne();
    }

    void RestoreOne()
    {
        if (Time.PayPeriod(TimerType.energy))
        {
            Wallet.AddCurrency(GameCurrencyType.energy, 1, playSnd: false, animHUD: false);
            DataCurrency.data.Save();
        }
        if (IsEnergyFull)
            return;

        // Read again on the next frame: that is how time spent away is caught up, a unit a frame.
        Time.ContinueTimer(TimerType.energy);
        timerRefresh = timerRefreshDelay;
    }
}
