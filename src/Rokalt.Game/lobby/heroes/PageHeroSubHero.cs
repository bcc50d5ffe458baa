using Rokalt.Engine;
using Rokalt.Game.Core;
using Rokalt.Game.Data;

namespace Rokalt.Game.Lobby;

/// <summary>The hero collection: one item per hero of the catalogue, in its order, built when the page starts.</summary>
public class PageHeroSubHero : PageHeroSubLayout
{
    static readonly RuntimeSlot<PageHeroSubHero> registered = new();

    public static PageHeroSubHero? instance => registered.value.alive();

    /// <summary>Makes item n (from 0) of the list; the template sets it.</summary>
    public Func<int, ILvLobbyHero?>? itemTemplate;

    public readonly List<ILvLobbyHero> listLobbyHero = new();

    protected override void awake() => registered.value = this;

    protected override void start() => init();

    /// <summary>Builds the list; a second call builds a second set, as nothing calls it twice.</summary>
    public void init() => buildHeroList();

    void buildHeroList()
    {
        if (itemTemplate == null)
        {
            Log.error("the hero page has no item template; it shows no heroes");
            return;
        }
        var heroes = PersistenceAsset.instance?.listHero ?? new List<HeroAsset>();
        foreach (var hero in heroes)
        {
            if (hero == null) continue;
            var item = itemTemplate(listLobbyHero.Count);
            if (item == null) continue;
            item.setData(hero);
            listLobbyHero.Add(item);
        }
    }

    protected override void onDestroy()
    {
        if (ReferenceEquals(registered.value, this)) registered.value = null;
        base.onDestroy();
    }
}

/// <summary>The owned count over the catalogue's size, redrawn when enabled and on every hero change while enabled.</summary>
public class UiTitleHeroCount : Behaviour, IEventListener<OnHeroDataChanged>
{
    public Text? textTitle;

    public void refresh()
    {
        var heroes = PersistenceAsset.instance?.listHero ?? new List<HeroAsset>();
        var owned = heroes.Count(h => h != null && HeroHelper.getHeroLevel(h) > 0);
        if (textTitle != null) textTitle.text = GameText.format(TextKeys.heroCountFormat, owned, heroes.Count);
    }

    public void OnEvent(OnHeroDataChanged e) => refresh();

    protected override void onEnable()
    {
        base.onEnable();
        this.StartEventListener<OnHeroDataChanged>();
        refresh();
    }

    protected override void onDisable()
    {
        this.StopEventListener<OnHeroDataChanged>();
        base.onDisable();
    }
}
