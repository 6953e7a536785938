namespace TovikCafe.Rules;

/// <summary>How hard a running machine works. Loads and fan speeds are percentages, and stop at 255.</summary>
public readonly record struct Performance(
    int Fps, int CpuLoad, int SystemLoad, int HdLoad, int MemoryLoad, int PowerLoad, int VideoLoad,
    int CpuFan, int CaseFan, Temperatures Temperature, Temperatures MaxTemperature);
