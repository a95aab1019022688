namespace Ostrel.Content;

/// <summary>Flashes the animator's figure when the state begins.</summary>
internal sealed class FlashOnEnter(Color color) : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (App.IsDrawn)
        {
            animator.Node.Find(FigureDesign.FigurePath)?.GetComponent<ModelRenderer>()?.Flash(color);
        }
    }
}
