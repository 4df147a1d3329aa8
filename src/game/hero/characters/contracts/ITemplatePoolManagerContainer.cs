namespace Velloran.Game.Hero;

/// <summary>Something that spawns from the battle's pools.</summary>
public interface ITemplatePoolManagerContainer
{
    TemplatePoolManager TemplatePoolManager { get; set; }
}
