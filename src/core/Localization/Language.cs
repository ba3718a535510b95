namespace Tonelane.Core;

/// <summary>Stored by value; the names are the column headers of the translation table.</summary>
public enum Language
{
    English, Spanish, French, German, Korean, Russian, Japanese, Portuguese, Vietnamese, Indonesian,
    ChineseSimplified, ChineseTraditional,
}
