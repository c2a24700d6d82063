global using Halvorine.Content;
