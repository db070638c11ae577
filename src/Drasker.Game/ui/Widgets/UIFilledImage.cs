using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// An image drawn through a fill material: the material's "_FillAmount" decides how much shows and its
/// "_FillColor" the colour. After every frame's updates the material is brought back in step with the image's
/// own fill amount and colour, so the ordinary colour drives the fill colour.
/// </summary>
public class UIFilledImage : Image
{
    private float _fillAmount = 1;

    public FillMaterial Material { get; set; } = new();

    public new float FillAmount
    {
        get => Material.GetFloat(FillMaterial.FILL_AMOUNT);
        set
        {
            Material.SetFloat(FillMaterial.FILL_AMOUNT, value);
            _fillAmount = value;
        }
    }

    public Color FillColor
    {
        get => Material.GetColor(FillMaterial.FILL_COLOR);
        set => Material.SetColor(FillMaterial.FILL_COLOR, value);
    }

    protected override void LateUpdate()
    {
        if (Material.GetFloat(FillMaterial.FILL_AMOUNT) != _fillAmount) Material.SetFloat(FillMaterial.FILL_AMOUNT, _fillAmount);
        if (Material.GetColor(FillMaterial.FILL_COLOR) != Color) Material.SetColor(FillMaterial.FILL_COLOR, Color);
    }

    protected override void Populate(RenderContext ctx)
    {
        var color = Color;
        Type = ImageType.Filled;
        FillMethod = FillMethod.Horizontal;
        base.FillAmount = Material.GetFloat(FillMaterial.FILL_AMOUNT);
        Color = Material.GetColor(FillMaterial.FILL_COLOR);
        base.Populate(ctx);
        Color = color;
    }

    protected override Component CloneShallow()
    {
        var copy = (UIFilledImage)base.CloneShallow();
        var material = new FillMaterial();
        material.SetFloat(FillMaterial.FILL_AMOUNT, Material.GetFloat(FillMaterial.FILL_AMOUNT));
        material.SetColor(FillMaterial.FILL_COLOR, Material.GetColor(FillMaterial.FILL_COLOR));
        copy.Material = material;
        return copy;
    }
}
