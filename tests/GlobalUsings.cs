global using Halvorine.Workbench;
global using Xunit;
