using TovikCafe.Art.Floor;

namespace TovikCafe.Floor;

/// <summary>A piece of furniture, standing on its position at the size it was painted for.</summary>
public class PropView : Node
{
    public PropView(Prop prop) => this.At(prop.Foot).With(Picture = new Image(prop.Path));

    /// <summary>May be changed to another picture of the same size.</summary>
    public string Path { get => Picture.Path; set => Picture.Path = value; }

    protected Image Picture { get; }

    protected override void OnStage()
    {
        var size = Stage!.Resources.Sprite(Path).Size / Scenery.GridPerUnit;
        Picture.Sized(size).At(0, size.Y / 2);
    }
}
