namespace Zaltimora.Tools;

/// <summary>Rows of the benchmark that are measured together, in a process of their own.</summary>
interface IBenchArea
{
    void Measure(Table table);
}
