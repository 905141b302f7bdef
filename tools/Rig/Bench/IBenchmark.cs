namespace Windsock.Rig;

/// <summary>One group of figures of <c>./rig bench</c>. Each group runs in a fresh process.</summary>
public interface IBenchmark
{
    string Name { get; }

    void Measure(Report report);
}
