global using Project;
