using System.CommandLine;

namespace Thawstead.Workbench.Verbs;

/// <summary>One of the workbench's commands.</summary>
public interface IVerb
{
    Command Describe();
}
