/*
 * Adds a title, a fading mini-map emblem and a "coming soon" line to the banner. Setup must run
 * before SetActive, because it ends by recording the positions that the banner moves between.
 */
namespace Shoreward.Game;

/// <summary>The tab of one campaign.</summary>
public sealed class MapCampaignButton : MapBanner
{
    private const float FadeDuration = 0.6f;

    private readonly Label _titleTxt = Title();
    private readonly Label _comingSoonTxt = new(Style.LightSmall with { Size = 26 }) { Term = "ui/map-coming-soon" };
    private readonly Image _miniMapImg = Emblem("map/mini-map").Tinted(Color.White.WithAlpha(0));
    private Tween? _fadeTween;

    public MapCampaignButton() =>
        _bannderImg.Holding(_miniMapImg, _titleTxt, _comingSoonTxt.Sized(156, 32).At(Anchor.Top, 0, -110));

    /// <summary>
    /// Meant to run once per tab: a title without the line below it moves 20 units down to fill the
    /// space, and would move again on each call.
    /// </summary>
    public void Setup(int iCampaign, Sprite bannerSprite, bool isLastCampaign)
    {
        _titleTxt.Term = LocalizationKey.UI.Campaign(iCampaign + 1);
        _bannderImg.Sprite = bannerSprite;
        _comingSoonTxt.SetActive(isLastCampaign);
        if (!isLastCampaign)
            _titleTxt.AnchoredPosition -= new Vector2(0, 20);
        TakeAnchors();
    }

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        _fadeTween?.Kill();
        _fadeTween = _miniMapImg.TweenAlpha(isActive ? 1 : 0, FadeDuration);
    }

    /// <summary>
    /// Keeps the fade from running on after its image is gone.
    /// </summary>
    protected override void OnDestroyed() => _fadeTween?.Kill();
}
