namespace Gunwerk;

/// <summary>Destroys whatever enters its trigger carrying one of the listed tags.</summary>
public class kvexDestroyOnTrigger : Component, ITriggerListener
{
    public List<string> targsToDestroy = [];
    public float destroyDelayTime;

    public void OnTriggerEnter(Collider other)
    {
        if (targsToDestroy.Contains(other.Node.Tag))
        {
            other.Node.Destroy(destroyDelayTime);
        }
    }
}
