namespace CornerCup.Engine.Text;

/// <summary>
/// What decides the typeface. The language matters because Chinese and Japanese draw the same character differently.
/// </summary>
public readonly record struct TextStyle(FontWeight Weight, string Language = StringTables.DefaultLanguage);
