using System.CommandLine;

namespace Zuvo.Dev;

/// <summary>One verb of the tool. Its action returns the exit code: not 0 after any fault.</summary>
internal interface IDevCommand
{
    Command Describe();
}
