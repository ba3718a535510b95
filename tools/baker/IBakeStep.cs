namespace Tonelane.Baker;

/// <summary>Turns one kind of source in <c>assets/</c> into files in <c>data/</c>. Steps do not depend on each other.</summary>
public interface IBakeStep
{
    /// <summary>The word that selects this step on the command line.</summary>
    string Name { get; }

    void Bake(Workshop workshop);
}
