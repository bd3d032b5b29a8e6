// PLACEHOLDER
return 0;
