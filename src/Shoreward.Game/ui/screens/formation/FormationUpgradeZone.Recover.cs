namespace Shoreward.Game;

public sealed partial class FormationUpgradeZone
{
    private float _nextRefreshTimeTxt;

    public void RecoverGemBtnPressed()
    {
        // The rest may have ended since the countdown last looked, and then there is nothing left to pay for.
        if (_showingTeam.energy > 0)
            RecoverTeamByTime();
        else if (Prices.TryPay(CurrencyID.Gem, FormationWindow.RecoverGemPrice))
            RecoverTeamManually();
        UISounds.Play(UISounds.Clips.RecoverBtn);
    }

    public void RecoverAdsBtnPressed()
    {
        RecoverTeamManually();
        UISounds.Play(UISounds.Clips.RecoverBtn);
    }

    public void RecoverTeamManually()
    {
        _showingTeam.RecoverEnergy();
        RecoverTeamByTime();
    }

    public void RecoverTeamByTime()
    {
        _formationWindow.OnSomethingUpgraded(HomeStageUpgradeID.Recover);
        RefreshRightZone();
    }

    protected override void OnFrame()
    {
        if (!_recoverZone.SceneObject.IsActive)
            return;

        SetFreeRefillReady(true);
        if (Clock.Time <= _nextRefreshTimeTxt)
            return;
        if (_showingTeam.energy > 0)
        {
            RecoverTeamByTime();
            return;
        }

        var left = _showingTeam.energyRecoverTime - Device.Now;
        _recoverTimeTxt.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
        _nextRefreshTimeTxt = Clock.Time + 1;
    }

    private void RefreshRecover()
    {
        _recoverZone.SetActive(_showingTeam.energy <= 0);
        _nextRefreshTimeTxt = Clock.Time;
        _recoverGemTxt.Text = Prices.Text(CurrencyID.Gem, FormationWindow.RecoverGemPrice);
        _recoverGemBtn.ShowAffordable(Prices.IsCovered(CurrencyID.Gem, FormationWindow.RecoverGemPrice));
        SetFreeRefillReady(false);
    }

    private void SetFreeRefillReady(bool isReady)
    {
        _recoverAdsBtn.IsInteractable = isReady;
        _recoverAdsIcon.Sprite = isReady ? _recoverAdsIconOn : _recoverAdsIconOff;
    }
}
