using System.Globalization;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Game.Features.Mastery;

/// <summary>
/// A hero's mastery screen: the hero, its tier and level, and the nine level rewards with their progress bars
/// and claim buttons.
/// </summary>
public sealed class MasterPanel : Panel
{
    /// <summary>Number of reward amount texts; the last two records (icon and title) have no amount.</summary>
    public const int AmountTexts = 7;

    /// <summary>Number of small hero mastery pictures on the screen.</summary>
    public const int HeroPictures = 11;

    public Hero_info_panel? hero_info;
    public Image? masterImage;
    public Image? heroIcon;
    public Text? nameText;
    public Text? titleText;
    public Text? lvText;
    public Text? progressText;
    public Node? progressMarker;
    public Node? chromoCreditMark;
    public Node? creditMark;

    public Node[] addReward = [];
    public Button[] rewardButton = [];
    public Image[] rewardPanel = [];
    public Text[] priceText = [];
    public Slider[] progressSlider = [];
    public Image[] heroMasterImage = [];
    public Text[] rewardText = [];

    /// <summary>The reward pictures of the rows (the icon row shows the profile icon its claim grants).</summary>
    public Image[] rewardIcon = [];

    /// <summary>Row fill for a reward still to take, and for one taken.</summary>
    public Rgba activePanel = Theme.PanelFill;
    public Rgba inactivePanel = new(44, 38, 78);

    /// <summary>The hero shown (catalogue id), its position in the collection, level and points.</summary>
    public int id;
    public int n = -1;
    public int lv;
    public int token;

    protected override void Awake()
    {
        // Shown under the settings, the screen follows a language change at once.
        Listen(Event_manager.newLocalization_event, Relabel);
        var master = Master.instance;
        if (master == null)
        {
            return;
        }
        for (var k = 0; k < priceText.Length && k < master.rewardMaster.Length; k++)
        {
            priceText[k].Value = master.ShowPrice(k).ToString(CultureInfo.InvariantCulture);
        }
        Listen(Event_manager.chose_full_info_event, OpenHeroPanel);
    }

    public void Open() => Open(CloseType.closeLast);

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        Show();
        Event_manager.openMaster_event?.Invoke();
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        Event_manager.closeBattleCard_event?.Invoke();
    }

    /// <summary>Takes the hero to show; a hero not owned shows level 0 with no points.</summary>
    public void OpenHeroPanel(int heroId)
    {
        lv = 0;
        token = 0;
        n = -1;
        id = heroId;
        var index = Save.save.list_hero.FindIndex(h => h.id == heroId);
        if (index >= 0)
        {
            n = index;
            lv = Save.save.list_hero[index].master;
            token = Save.save.list_hero[index].tokenMaster;
        }
    }

    private Hero? Record => n >= 0 && n < Save.save.list_hero.Count && Save.save.list_hero[n].id == id ? Save.save.list_hero[n] : null;

    private void Relabel()
    {
        if (IsShown)
        {
            Show();
        }
    }

    public void Show()
    {
        var master = Master.instance;
        if (master == null)
        {
            return;
        }
        var rarity = ResourcesLoad.instance?.ShowHeroInfo(id).rarity ?? 0;
        var heroPicture = ResourcesLoad.instance?.ShowMiniIconHeroMaster(id) ?? SpriteKeys.MasteryHero(id);
        if (hero_info != null)
        {
            hero_info.Show(id, false);
            hero_info.Show_name(false);
            hero_info.Color_rarity();
        }
        if (masterImage != null)
        {
            masterImage.Sprite = master.ShowMasterIcon(lv);
        }
        SetText(nameText, LocalizationHandler.Get("Hero.Name_" + id.ToString(CultureInfo.InvariantCulture)));
        SetText(titleText, LocalizationHandler.Get("Title.Name_" + id.ToString(CultureInfo.InvariantCulture)));
        if (lvText != null)
        {
            lvText.Value = master.ShowMasterLV(lv);
            lvText.Color = master.ShowMasterColor(lv);
        }
        if (heroIcon != null)
        {
            heroIcon.Sprite = heroPicture;
        }
        chromoCreditMark?.SetActive(rarity == Master.ChromaticRarity);
        creditMark?.SetActive(rarity != Master.ChromaticRarity);
        SetText(progressText, token.ToString(CultureInfo.InvariantCulture));

        var flags = Record?.addRewardMaster ?? [];
        for (var k = 0; k < master.rewardMaster.Length; k++)
        {
            var reward = master.ShowReward(k, rarity);
            if (k < rewardIcon.Length && reward != null)
            {
                // The icon row pictures the profile icon the claim grants, not the small medal.
                rewardIcon[k].Sprite = reward.type == Type_Reward.icon ? GrantedIcon(id) : reward.iconSprite;
            }
            if (k < progressSlider.Length)
            {
                var slider = progressSlider[k];
                slider.Min = 0;
                if (k > lv)
                {
                    slider.Max = 1;
                    slider.Value = 0;
                }
                else
                {
                    slider.Max = master.ShowProgressMax(k);
                    slider.Value = master.ShowProgress(k, token);
                }
            }
            var claimed = k < lv && k < flags.Length && flags[k];
            if (k < rewardButton.Length)
            {
                rewardButton[k].Interactable = !claimed;
            }
            if (k < addReward.Length)
            {
                addReward[k].SetActive(claimed);
            }
            if (k < rewardPanel.Length)
            {
                rewardPanel[k].Tint = claimed ? inactivePanel : activePanel;
            }
            if (k < rewardText.Length && reward != null)
            {
                rewardText[k].Value = reward.value.ToString(CultureInfo.InvariantCulture);
            }
        }
        foreach (var picture in heroMasterImage)
        {
            picture.Sprite = heroPicture;
        }
        PlaceMarker(Math.Min(lv, Master.LevelCount - 1));
    }

    /// <summary>The profile icon a hero's mastery icon record grants.</summary>
    public static string GrantedIcon(int id) =>
        ResourcesLoad.instance?.ShowHeroIconMaster(id) ?? SpriteKeys.Icon(StaticData.indexMasterIcon + id);

    /// <summary>Puts the progress marker on the end of the fill of slider k.</summary>
    private void PlaceMarker(int k)
    {
        if (progressMarker == null || k >= progressSlider.Length)
        {
            return;
        }
        var slider = progressSlider[k].Node;
        var row = slider.Parent;
        var bar = slider.Rect;
        var x = (row?.Rect.X ?? 0) + bar.X + (bar.W * progressSlider[k].Normalized);
        var y = (row?.Rect.Y ?? 0) + bar.Y;
        var m = progressMarker.Rect;
        progressMarker.Rect = m with { X = x - (m.W / 2), Y = y + (bar.H / 2) - (m.H / 2) };
    }

    /// <summary>The claim button of record n.</summary>
    public void AddReward(int record)
    {
        var hero = Record;
        var master = Master.instance;
        if (hero == null || master == null || record < 0 || record >= lv || record >= master.rewardMaster.Length)
        {
            // Not reached (or a hero not owned, which has no level at all).
            Event_manager.info_event?.Invoke(LocalizationHandler.Get("Info.NoMaster"));
            return;
        }
        if (hero.addRewardMaster.Length < master.rewardMaster.Length)
        {
            // A record from before all nine levels existed: the missing flags are simply not taken yet.
            Array.Resize(ref hero.addRewardMaster, master.rewardMaster.Length);
        }
        if (hero.addRewardMaster[record])
        {
            return;
        }
        var reward = master.ShowReward(record, ResourcesLoad.instance?.ShowHeroInfo(id).rarity ?? hero.rarity);
        if (reward == null || !PurchaseLock.TryTake())
        {
            return;
        }
        hero.addRewardMaster[record] = true;
        if (reward.type is Type_Reward.icon or Type_Reward.title)
        {
            Event_manager.addReward_event?.Invoke(reward.type, id, 1);
        }
        else
        {
            Event_manager.addReward_event?.Invoke(reward.type, reward.value, 0);
        }
        Show();
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }
}
