namespace Zuvo.Dev;

/// <summary>The exhibits of one area.</summary>
internal interface IExhibits
{
    IEnumerable<Exhibit> Exhibits { get; }
}
