namespace Velloran.Bake.Sound;

/// <summary>A file under content/Sounds that can be turned into samples.</summary>
internal interface ISoundSource
{
    Recording Render(Orchestra orchestra);
}
