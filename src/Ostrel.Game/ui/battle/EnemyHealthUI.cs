/*
 * Serves as a template: New clones the node under a parent and marks the copy as an instance,
 * whose bar then shows health as a share of the maximum.
 */
namespace Ostrel.UI;

/// <summary>The health bar over a monster.</summary>
public sealed class EnemyHealthUI : Component
{
    public ProgressBar PBMain = null!;

    private int _maxHp;

    public bool IsInstance { get; private set; }

    public EnemyHealthUI New(Node parent)
    {
        var copy = Node.Instantiate(Node, parent).GetComponent<EnemyHealthUI>()!;
        copy.IsInstance = true;
        return copy;
    }

    public void Activate(Node target, Vector3 offset)
    {
        Node.Position = target.Position + offset;
        Node.SetActive(true);
    }

    public void Deactivate() => Node.SetActive(false);

    public void InitValue(int v, int maxHp, bool instant)
    {
        // Must be set before SetValue, which divides by it: 30 of 120 fills 0.25 of the bar.
        _maxHp = maxHp;
        SetValue(v, instant);
    }

    public void SetValue(float v, bool instant) => PBMain.SetFillAmountInstant(v / _maxHp);
}
