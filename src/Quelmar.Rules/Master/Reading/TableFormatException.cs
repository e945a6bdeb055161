namespace Quelmar.Rules.Master.Reading;

/// <summary>Says where a shipped table is malformed; lines and columns count from 1.</summary>
public sealed class TableFormatException(string file, int line, int column, string problem)
    : FormatException($"{file}, line {line}, column {column}: {problem}");
