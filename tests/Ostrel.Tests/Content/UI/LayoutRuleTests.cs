/*
 * Loads the game's layouts and checks them against the code that uses them, finding panels by
 * reflection and cells by address, so that a new one is covered without being listed. The first
 * two tests inspect the loaded nodes. The last fills live cells and panels with the shipped tables
 * and collects what LayoutCheck reports.
 */
using System.Reflection;

namespace Ostrel.Tests;

/// <summary>What the screens' code takes for granted about every layout.</summary>
public sealed class LayoutRuleTests : EmptyHomeFixture
{
    private static readonly Assembly Game = typeof(UIPanel).Assembly;

    private static Tables Tables => OstrelSheets.Tables;

    private static IEnumerable<Type> Panels => Game.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(UIPanel)));

    [Fact]
    public void EveryPanelHasALayoutWhoseRootIsActiveAndCarriesNoCanvas()
    {
        Assert.All(Panels, type =>
        {
            // The layout's address is the name of the panel's type, so renaming the class without
            // its layout breaks this load.
            var root = Assets.Load<Node>(type.Name);
            // IsType accepts only the exact type, so a layout carrying a subclass or another panel
            // fails.
            Assert.IsType(type, root.GetComponent<UIPanel>());
            Assert.True(root.ActiveSelf);
            Assert.Null(root.GetComponent<Canvas>());
        });
    }

    [Fact]
    public void EveryLayoutSetsTheControlsThatItsCodeRequires()
    {
        var cells = Host.Catalog.Addresses.Where(address => address.Contains("/Prefabs/Cell/") || address.Contains("/Prefabs/Components/"));
        var nullability = new NullabilityInfoContext();

        // A public field declared as non-nullable counts as required. Only parts from the game's
        // own assembly are looked at, and a control that may be missing has to be declared
        // nullable to pass.
        var unset =
            from address in Panels.Select(type => type.Name).Concat(cells)
            from part in PartsOf(Assets.Load<Node>(address))
            where part.GetType().Assembly == Game
            from field in part.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            where nullability.Create(field).WriteState == NullabilityState.NotNull && field.GetValue(part) is null
            select $"{address}: {part.GetType().Name}.{field.Name}";

        Assert.Empty(unset);
    }

    [Fact]
    public void EveryCardAndEveryMonsterFitsItsCells()
    {
        var faults = new List<string>();
        // One cell of each kind is made and refilled for each card, so a fault may also come from
        // something the card before it left behind.
        var offered = Cell<BuffRoleCell>(BattleCells.Card);
        var owned = Cell<HeroCardRoleCell>(CellTemplates.Address("Home", nameof(HeroCardRoleCell)));
        foreach (var hero in Tables.TbCardMould.DataList)
        {
            foreach (var card in hero.HeroCardInfo.Values)
            {
                offered.Show(new BattleRoleCardRecord { HeroId = hero.HeroId, CardId = card.CardId });
                owned.UpdateItem(card, 0, -1);
                faults.AddRange(LayoutCheck.Faults(UIRoot.Instance.View));
            }
        }

        foreach (var stage in Tables.TbLevelData.DataList)
        {
            var details = PanelKit.OpenPanel<ChapterDetailsView>(new ChapterDetailsViewData { ChapterInfo = stage })!;
            // The panel gets a few frames to open and lay itself out before it is measured.
            Host.Step(5);
            foreach (var monsterId in stage.ShowEnemy)
            {
                details.EnemyInfoCell.Show(monsterId);
                faults.AddRange(LayoutCheck.Faults(details.Node));
            }

            // Closed before the next stage opens the same view with other data.
            details.CloseSelf();
        }

        // The same fault can turn up for many cards or monsters, so repeats are dropped from the
        // report.
        Assert.Empty(faults.Distinct());
    }

    private static T Cell<T>(string address)
        where T : Component => Node.Instantiate(Assets.Load<T>(address), UIRoot.Instance.View);

    /// <summary>The components of a layout, with those of the pages that it holds as templates.</summary>
    private static IEnumerable<Component> PartsOf(Node root)
    {
        // Templates are not reached by walking the children, so each is searched by a call of its
        // own, which also covers a template that holds further groups. Inactive nodes count, as a
        // control may start hidden.
        var parts = root.GetComponentsInChildren<Component>(includeInactive: true);
        var pages = parts.OfType<SubPanelGroup>().SelectMany(group => group.Templates);
        return parts.Concat(pages.SelectMany(page => PartsOf(page.Node)));
    }
}
