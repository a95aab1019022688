/*
 * Shows one monster from the table, as a list row or on its own. Bind builds a binder whose rows
 * call Show, which stores the id and then draws it. UpdateItem reads npcId, so the id has to be
 * set before it is called.
 */
namespace Ostrel.UI;

/// <summary>A monster in a list: its portrait, framed by rank, and what it does.</summary>
public sealed class EnemyInfoCell : UIComponent
{
    public int npcId;
    public Node bossBox = null!;
    public Image bossImage = null!;
    public Label bossName = null!;
    public Node normalBox = null!;
    public Image normalImage = null!;
    public Label normalName = null!;
    public Label tipName = null!;
    public Label tipFeature = null!;
    public Label tipInfo = null!;
    public Label enemyTypeText = null!;

    public static ListViewBinder<int, EnemyInfoCell> Bind(Component screen, Node content, List<int> monsterIds) =>
        new ListViewBinder<int, EnemyInfoCell>()
            .WithData(() => monsterIds)
            .WithContent(content)
            .WithItemTemplate(Assets.Load<Node>(BattleCells.Enemy))
            .WithDataViewBinder((cell, id, _) => cell.Show(id))
            .Batched(screen);

    public void Show(int id)
    {
        SetData(id);
        UpdateItem();
    }

    public void SetData(int id) => npcId = id;

    public void UpdateItem()
    {
        var monster = OstrelSheets.Tables.TbNpcMould.Get(npcId);
        // Common monsters use the normal box and all other types the boss box. Just the visible
        // box gets a name and portrait; the hidden one keeps its old content, while the tip texts
        // are filled either way.
        var isCommon = monster.Type == NpcType.Common;
        normalBox.SetActive(isCommon);
        bossBox.SetActive(!isCommon);
        (isCommon ? normalName : bossName).Text = monster.Name;
        (isCommon ? normalImage : bossImage).Sprite = monster.Icon.Load();
        tipName.Text = monster.Name;
        tipFeature.Text = monster.FeatureDescribe;
        tipInfo.Text = monster.InfoDescribe;
        enemyTypeText.Text = monster.Type.ToString();
    }
}
