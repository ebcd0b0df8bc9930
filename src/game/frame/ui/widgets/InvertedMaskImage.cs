/*
 * The first read of RenderMaterial copies the base material and sets the copy's stencil test, so
 * the base material keeps its own test and OnDestroy has only the copy to destroy.
 */
namespace Torvalline.Game.Frame;

/// <summary>An image that is drawn only outside its mask.</summary>
public sealed class InvertedMaskImage : Image
{
    UIMaterial? myMaterial;

    public override UIMaterial RenderMaterial
    {
        get
        {
            if (myMaterial == null)
            {
                myMaterial = base.RenderMaterial.Copy();
                myMaterial.StencilComparison = StencilComparison.NotEqual;
            }
            return myMaterial;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        myMaterial?.Destroy();
    }
}
