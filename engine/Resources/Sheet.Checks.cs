namespace Plinkaroo.Engine;

public sealed partial class Sheet
{
    /// <summary>What is wrong with the sheet, a line for each fault. SVG fails silently, so every sheet should pass this.</summary>
    public List<string> Audit() => SheetAudit.Of(this);

    /// <summary>All the sheet's sprites side by side, each with its box, name and size.</summary>
    public Texture ContactSheet(int width = 1400) => Engine.ContactSheet.Of(ordered, width);
}
