using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Platform;

namespace HeroHoard.Game.Features.Consent;

/// <summary>
/// The consent notice of the first start. It lies over the language screen (and whatever the first start opens
/// next) until it is accepted, catching every tap and the back key, and once accepted it never shows again. The
/// privacy page opens in its place and hands back to it when closed.
/// </summary>
public sealed class GDRP : Behaviour
{
    /// <summary>The whole notice, dim layer included.</summary>
    public Node? view;

    /// <summary>The card with the notice and its three buttons.</summary>
    public Node? consent;

    /// <summary>The card asking whether to quit after a decline.</summary>
    public Node? question;

    public IBrowser browser = new SystemBrowser();
    public string privacyPolicyUrl = "";

    private Command? _page;
    private bool _backBlockedBefore;

    /// <summary>Raised once the player accepts.</summary>
    public static Signal Accepted { get; } = new();

    /// <summary>The notice is owed: a first start whose player has not accepted yet.</summary>
    public static bool Owed => !Save.save.new_game && !Save.save.consentAccepted;

    public bool IsShown => view?.Active == true;

    /// <summary>The quit question is up.</summary>
    public bool Asking => IsShown && question?.Active == true;

    protected override void Awake() => CommandHandler.HoldBackKeyWhile(() => IsShown);

    protected override void Start()
    {
        if (Owed)
        {
            Show(asking: false);
        }
    }

    protected override void Update()
    {
        if (_page != null && !CommandHandler.commands.Exists(c => c.command == _page))
        {
            // The privacy page was closed: the first start blocks back again and the notice returns.
            _page = null;
            Save.noClickBack = _backBlockedBefore;
            Show(asking: false);
            return;
        }
        if (IsShown && Runtime.Input.WasPressed(Key.Escape))
        {
            if (Asking)
            {
                NoClose();
            }
            else
            {
                Close();
            }
        }
    }

    /// <summary>Accept: saved at once, so the notice is gone for good.</summary>
    public void Close_GDRP()
    {
        Save.save.consentAccepted = true;
        Save.RequestWrite();
        view?.SetActive(false);
        Accepted.Invoke();
    }

    /// <summary>The privacy page: the web page settings.json names (http or https only), else the game's own page.</summary>
    public void Private()
    {
        if (string.IsNullOrWhiteSpace(privacyPolicyUrl))
        {
            if (!ScreenRegistry.Current.Contains(ScreenIds.Privacy))
            {
                return;
            }
            // The first start refuses back; the page's own OK button needs it.
            _backBlockedBefore = Save.noClickBack;
            Save.noClickBack = false;
            ScreenRegistry.Open(ScreenIds.Privacy);
            _page = CommandHandler.Top;
            view?.SetActive(false);
        }
        else if (SystemBrowser.IsWebAddress(privacyPolicyUrl))
        {
            browser.Open(privacyPolicyUrl);
        }
    }

    /// <summary>Decline: ask whether to quit.</summary>
    public void Close() => Show(asking: true);

    /// <summary>Back from the quit question to the notice.</summary>
    public void NoClose() => Show(asking: false);

    /// <summary>Quit: the host closes the game the ordinary way, writing the record.</summary>
    public void Close_Game() => QuitRequest.Ask();

    private void Show(bool asking)
    {
        view?.SetActive(true);
        consent?.SetActive(!asking);
        question?.SetActive(asking);
    }
}
